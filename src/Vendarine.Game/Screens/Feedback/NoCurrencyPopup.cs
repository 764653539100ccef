namespace Quellory.UI;

/// <summary>Tells the player which currency is short.</summary>
public sealed class NoCurrencyPopup : WindowBase
{
    public required IReadOnlyDictionary<Currencies, Node> m_Roots { private get; init; }

    public override WindowType WindowType => WindowType.NoCurrencyPopup;

    public override void Show() => Log.Error("### Overrided!!! Use Show(Currencies currencyType)");

    public void Show(Currencies currencyType)
    {
        if (m_Roots.ShowOnly(currencyType))
            base.Show();
    }
}
