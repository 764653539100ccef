namespace Quellory;

/// <summary>Everything stored for one company.</summary>
public sealed partial class CompanySave(string name, int maxLevel, int macroCount) : IResetable
{
    public string NAME => name;

    public SavedDataBool IsBought { get; } = new($"Company{name}Bght", false);

    /// <summary>Multiplies the income; raised by macro bonuses.</summary>
    public SavedDataDouble MacroProfit { get; } = new SavedAmount($"Company{name}ProfitX", 1);

    /// <summary>Divides the cycle time; raised by macro bonuses.</summary>
    public SavedDataInt MacroSpeed { get; } = new($"Company{name}MacroSpeed", 1, stored => Math.Max(stored, 1));

    /// <summary>Multiplies the income; raised by upgrades.</summary>
    public SavedDataDouble UpgradeProfit { get; } = new SavedAmount($"Company{name}ProfitUpgrade", 1);

    /// <summary>Multiplies every level's price; lowered by managers.</summary>
    public SavedDataDouble UpgradeFactor { get; } = new SavedAmount($"Company{name}UpgradeM", 1);

    /// <summary>Whether the company holds a megatoken.</summary>
    public SavedDataBool IsToken { get; } = new($"Company{name}MegaToken", false);

    public ManagersData Managers { get; } = new(name);

    /// <summary>Whether a manual cycle is running.</summary>
    public SavedDataBool IsStarted { get; } = new($"Company{name}IsStrt", false);

    /// <summary>When the last manual cycle began, on the device's clock.</summary>
    public SavedDateTime StartTime { get; } = new($"Company{name}StrtT");

    public UpgradeLevelData LevelData { get; } = new(name, maxLevel, macroCount);

    /// <summary>Clears the company for a new run; it keeps its megatoken.</summary>
    public void ResetWorld()
    {
        IsBought.ResetToDefault();
        LevelData.ResetData();
        MacroProfit.ResetToDefault();
        MacroSpeed.ResetToDefault();
        UpgradeFactor.ResetToDefault();
        UpgradeProfit.ResetToDefault();
        Managers.ResetData();
        IsStarted.ResetToDefault();
    }

    public void ResetData()
    {
        ResetWorld();
        IsToken.ResetToDefault();
    }
}
