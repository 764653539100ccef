/*
 * Adds diamonds to the shared balance and opens no window itself: MacroBonusController.Grant sums
 * Hard over a jump for its prize window.
 */
namespace Quellory;

/// <summary>Pays diamonds.</summary>
public sealed class MacroBonusAddGold : MacroBonusData, IMacroBonusLocation
{
    public int Hard { get; init; } = 5;

    public override string Description => Describe(Hard);

    /// <summary>What this many diamonds read as.</summary>
    public static string Describe(int diamonds) => TextExt.AmountOf(diamonds, ScriptLocalization.General_Shop.DIAMONDS_TERM);

    public void Activate(LocationSave locationSave)
    {
        ProgressManager.Instance.Save.Hard.Add(Hard);
        // The controller raises MacroLevel after this call, so the level sent is the one before
        // the raise.
        AdjustManager.Instance?.SendGetHardOnMacroLevel($"{locationSave.MacroLevel}", $"{Hard}");
        Log.Error($"### {Name}: Activate Add {Hard} Hard");
    }
}
