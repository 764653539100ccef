namespace Quellory;

public sealed partial class MacroBonusController
{
    /// <summary>One rung of the world's ladder.</summary>
    /// <param name="Edge">The level that every company must have reached.</param>
    public sealed record MacroLevelData(int Edge, IReadOnlyList<MacroBonusData> Busters);
}
