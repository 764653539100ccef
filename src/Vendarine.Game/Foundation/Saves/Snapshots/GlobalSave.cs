/*
 * Gathers a world's balances, upgrade names, counters and companies into one plain object. A new
 * instance is usable at once, with empty upgrade lists and a full set of default companies.
 */
namespace Quellory;

/// <summary>A world's progress as plain values, bound to no preference key.</summary>
public sealed record GlobalSave
{
    public const int BUSINESS_COUNT = 10;

    public double Soft { get; set; }
    public double LifetimeSoft { get; set; }
    public double Prestige { get; set; }
    public double LifetimePrestigeEarned { get; set; }
    public double LifetimePrestigeSacrificed { get; set; }
    public float PrestigeProfitPercent { get; set; }
    public int TokenAll { get; set; }
    public string[] SoftUpgrades { get; set; } = [];
    public string[] PrestigeUpgrades { get; set; } = [];
    public int UpgradesCount { get; set; }
    public bool IsQuickActivationManager { get; set; }
    public int TotalResets { get; set; }
    public int LocationMacroLevel { get; set; }
    public int MacroLevelNoDrop { get; set; }
    /// <summary>
    /// Select builds a separate BusinessSave for each slot, so changing one company leaves the
    /// others alone. The setter does not enforce BUSINESS_COUNT.
    /// </summary>
    public BusinessSave[] Businesses { get; set; } = [.. Enumerable.Range(0, BUSINESS_COUNT).Select(_ => new BusinessSave())];
}
