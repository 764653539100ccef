/*
 * Adds bitcoins to the shared balance when MacroBonusController reaches a world macro level that
 * lists this bonus.
 */
namespace Quellory;

/// <summary>Pays bitcoins.</summary>
public sealed class MacroBonusAddSpecial : MacroBonusData, IMacroBonusLocation
{
    public int Special { get; init; } = 5;

    public override string Description => Describe(Special);

    /// <summary>What this many bitcoins read as.</summary>
    public static string Describe(int bitcoins) =>
        TextExt.AmountOf(bitcoins, ScriptLocalization.General_Adventures.BITCOINS_TERM);

    /// <summary>
    /// Pays on each call and keeps no record; the caller's IsDroppedCurrentMacroLevel test decides
    /// whether a rung pays.
    /// </summary>
    public void Activate(LocationSave locationSave)
    {
        ProgressManager.Instance.Save.Special.Add(Special);
        AdjustManager.Instance?.SendGetBitcoinOnMacroLevel($"{locationSave.MacroLevel}", $"{Special}");
        Log.Error($"### {Name}: Activate Add {Special} Special");
    }
}
