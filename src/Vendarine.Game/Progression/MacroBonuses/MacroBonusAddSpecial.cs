namespace Quellory;

/// <summary>Pays bitcoins.</summary>
public sealed class MacroBonusAddSpecial : MacroBonusData, IMacroBonusLocation
{
    public int Special { get; init; } = 5;

    public override string Description => TextExt.AmountOf(Special, ScriptLocalization.General_Adventures.BITCOINS);

    public void Activate(LocationSave locationSave)
    {
        ProgressManager.Instance.Save.Special.Add(Special);
        AdjustManager.Instance?.SendGetBitcoinOnMacroLevel($"{locationSave.MacroLevel}", $"{Special}");
        Log.Error($"### {Name}: Activate Add {Special} Special");
    }
}
