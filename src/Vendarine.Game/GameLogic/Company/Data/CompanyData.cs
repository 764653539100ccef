namespace Quellory;

/// <summary>The authored definition of one company. It owns the company's stored state, <see cref="Save"/>.</summary>
public sealed partial class CompanyData : Asset, IResetable
{
    /// <summary>An asset's name is this, followed by the company's name.</summary>
    public const string ASSET_PREFIX = "CompanyData_";

    public string m_DescriptionKey { private get; init; } = "World";

    /// <summary>A free company is owned at level 1 from the start and after every reset of its world.</summary>
    public bool m_IsFree { private get; init; }

    public required BigDecimalEditor m_StartCost { private get; init; }

    public required BigDecimalEditor m_StartIncome { private get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The ratio by which each further level's price grows; greater than 1.</summary>
    public required float CostFactor { get; init; }

    /// <summary>The basic cycle time, in seconds.</summary>
    public float StartTime { get; init; } = 1;

    /// <summary>At least two rungs, in ascending order of their edges.</summary>
    public required IReadOnlyList<MacroLevelData> MacroLevels { get; init; }

    /// <summary>The company's identity: every key of its save contains it.</summary>
    public string CompanyName { get; private set; } = "Company1";

    public CompanySave Save { get; private set; } = null!;

    /// <summary>The levels between which the current macro level lies; at the top, those of the last one.</summary>
    public (int Lower, int Upper) MacroLevelBounds { get; private set; }

    /// <summary>Raised once for every macro level reached, lowest first.</summary>
    public Signal<MacroLevelData> OnMacroLevelUpdated { get; } = new();

    /// <summary>The name that the player sees.</summary>
    public string CompanyDescription => ScriptLocalization.Translate(m_DescriptionKey);

    public double StartCost => m_StartCost.Value;

    /// <summary>What one level earns in one cycle, before any multiplier.</summary>
    public double StartIncome => m_StartIncome.Value;

    public int MaxLevel => MacroLevels[^1].Edge;

    public bool IsPurchased => Save.IsBought.Value;

    public bool IsAutomatic => Save.Managers.IsAutomatic.Value;

    /// <summary>Builds a fresh <see cref="Save"/> from the store. Whoever holds the earlier one is left behind.</summary>
    public void Init()
    {
        m_StartCost.Init();
        m_StartIncome.Init();
        CompanyName = Name.Replace(ASSET_PREFIX, "", StringComparison.Ordinal);
        Save = new CompanySave(CompanyName, MaxLevel, MacroLevels.Count);
        UpdateMacroBounds();
        CalcMacroLevel();
        Save.LevelData.OnLevelUpdated.ListenForever(OnLevelUpdated);
        if (!IsPurchased)
            SetupFreeCompany();
        else if (Save.LevelData.Level == 0)
            RestoreLostLevels();
        foreach (var rung in MacroLevels)
            rung.Init(this);
    }

    public void UpdateMacroBounds()
    {
        int next = Math.Min(Save.LevelData.MacroLevel, MacroLevels.Count - 1);
        MacroLevelBounds = (next == 0 ? 0 : MacroLevels[next - 1].Edge, MacroLevels[next].Edge);
    }

    /// <summary>Climbs every rung whose edge the level has reached.</summary>
    public void CalcMacroLevel()
    {
        var levels = Save.LevelData;
        while (!levels.IsMacroMaxReached && levels.Level >= MacroLevels[levels.MacroLevel].Edge)
        {
            var rung = MacroLevels[levels.MacroLevel];
            levels.UpMacroLevel();
            UpdateMacroBounds();
            OnMacroLevelUpdated.Raise(rung);
            Log.Error($"### {CompanyName}: Set MacroLevel {levels.MacroLevel}");
        }
    }

    public void SetupFreeCompany()
    {
        if (!m_IsFree)
            return;
        Save.LevelData.AddLevel(1);
        Save.IsBought.Set(true);
    }

    public void ResetWorld()
    {
        Save.ResetWorld();
        UpdateMacroBounds();

        // The bounds have changed since the level was announced, and a level that was 0 already was not announced at all.
        Save.LevelData.OnLevelUpdated.Raise(Save.LevelData.Level);
    }

    public void ResetData() => Save.ResetData();

    protected override void OnLoaded() => Init();

    // Only a damaged save owns a company without levels. It would earn nothing, and it may be the player's only one.
    private void RestoreLostLevels() =>
        Save.LevelData.AddLevel(Save.LevelData.MacroLevel is > 0 and var reached ? MacroLevels[reached - 1].Edge : 1);

    private void OnLevelUpdated(int level) => CalcMacroLevel();
}
