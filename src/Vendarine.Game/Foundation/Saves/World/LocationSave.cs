namespace Quellory;

/// <summary>Everything stored for one world, apart from its companies. It lives for the whole run, on screen or not.</summary>
public sealed class LocationSave : IResetable
{
    private readonly SavedDataInt m_LocationMacroLevel;
    private readonly SavedDataInt m_MacroLevelNoDrop;

    public LocationSave(LocationName name)
    {
        LocationName = name;
        IsLocationOpen = new($"Location{name}Open", false);
        if (name == LocationName.Vendar)
            IsLocationOpen.Set(true);
        Soft = new(name);
        Prestige = new(name);
        UpgradesCount = SavedDataInt.Counter($"Location{name}UpgradesCount");
        m_LocationMacroLevel = SavedDataInt.Counter($"Location{name}AllCompaniesMacroLevel");
        m_MacroLevelNoDrop = SavedDataInt.Counter($"Location{name}AllCompaniesMacroLevelFull");
        IsQuickActivationManager = new($"Location{name}QuickActivationManager", false);
        Token = new(name);
        AdsProfit = new(name);
        AdsSpeed = new(name);
        UpdradeMode = SavedDataInt.Choice($"Location{name}UpgradeMode", Enum.GetValues<UpgradeMode>().Length);
        TotalResets = SavedDataInt.Counter($"Location{name}RstCnt");
        MultiplierX = SavedDataInt.Counter($"Location{name}MultX");
        SpeedUpCount = SavedDataInt.Counter($"Location{name}SpUpCount");
        SpecialBought = SavedDataInt.Counter($"Location{name}SpecBought");
        LastBoughtCompany = SavedDataInt.Counter($"Location{name}LastBoughtCompany");
        Offline = new(name);
    }

    public LocationName LocationName { get; }
    public OfflineSave Offline { get; }
    public SoftLocationSave Soft { get; }
    public PrestigeLocationSave Prestige { get; }
    public MegatokenLocationSave Token { get; }
    public AdsProfitSave AdsProfit { get; }
    public AdsSpeedSave AdsSpeed { get; }
    public SavedDataBool IsLocationOpen { get; }
    public SavedDataBool IsQuickActivationManager { get; }
    public SavedDataInt SpeedUpCount { get; }
    public SavedDataInt LastBoughtCompany { get; }

    /// <summary>The macro levels reached in this run, the companies' and the world's together.</summary>
    public SavedDataInt UpgradesCount { get; }

    /// <summary>The prestige claims made in this world.</summary>
    public SavedDataInt TotalResets { get; }

    /// <summary>The sum of the income multipliers applied in this world.</summary>
    public SavedDataInt MultiplierX { get; }

    /// <summary>The bitcoins bought with cash in this run.</summary>
    public SavedDataInt SpecialBought { get; }

    /// <summary>The selected buy mode.</summary>
    public SavedDataInt UpdradeMode { get; }

    /// <summary>How many of the world's macro levels all companies together have reached in this run.</summary>
    public int MacroLevel => m_LocationMacroLevel.Value;

    public string LocationDescription => LocationName switch
    {
        LocationName.Vendar => ScriptLocalization.General_Adventures.WORLD_NAME_0,
        LocationName.OwnBusiness => ScriptLocalization.General_Adventures.WORLD_NAME_1,
        LocationName.ConstructionEmpire => ScriptLocalization.General_Adventures.WORLD_NAME_2,
        _ => ScriptLocalization.General_Adventures.WORLD,
    };

    public LocationWallet GetWallet(Currencies currency) => currency switch
    {
        Currencies.Soft => Soft,
        Currencies.Prestige => Prestige,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "A world keeps only cash and investors."),
    };

    public void AddMacroLevel()
    {
        m_LocationMacroLevel.Add(1);
        if (!IsDroppedCurrentMacroLevel())
            m_MacroLevelNoDrop.Set(MacroLevel);
    }

    /// <summary>Whether a macro level lies below the highest ever reached, so that its one-time rewards have been paid.</summary>
    public bool IsDroppedMacroLevel(int level) => level < m_MacroLevelNoDrop.Value;

    public bool IsDroppedCurrentMacroLevel() => IsDroppedMacroLevel(MacroLevel);

    public void IncreaseTotalResets() => TotalResets.Add(1);

    public void ResetData()
    {
        Log.Error($"### Reset Location {LocationName}");
        IsLocationOpen.ResetToDefault();
        Soft.ResetData();
        Log.Error($"$$$ {Soft.Count} {Soft.LifetimeSoft}");
        Token.ResetData();
        Prestige.ResetData();
        UpgradesCount.ResetToDefault();
        m_LocationMacroLevel.ResetToDefault();
        m_MacroLevelNoDrop.ResetToDefault();
        AdsProfit.ResetData();
        AdsSpeed.ResetData();
        UpdradeMode.ResetToDefault();
        Offline.ResetData();
        IsQuickActivationManager.ResetToDefault();
        TotalResets.ResetToDefault();
        MultiplierX.ResetToDefault();
        SpeedUpCount.ResetToDefault();
        SpecialBought.ResetToDefault();
    }

    /// <summary>The player's reset: a new run without the investors.</summary>
    public void ResetWorld()
    {
        Soft.ResetWorld();
        Prestige.ResetWorld();
        ResetRunProgress();
    }

    /// <summary>The prestige claim: a new run that keeps the investors.</summary>
    public void ResetFromPrestige()
    {
        Soft.ResetWorld();
        Prestige.ResetFromPrestige();
        ResetRunProgress();
        IncreaseTotalResets();
    }

    private void ResetRunProgress()
    {
        UpgradesCount.ResetToDefault();
        Offline.ResetData();
        m_LocationMacroLevel.ResetToDefault();
        IsQuickActivationManager.ResetToDefault();
        SpecialBought.ResetToDefault();
    }
}
