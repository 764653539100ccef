/*
 * Opens with the picture of the currency that is short. Callers have to name the currency, as the
 * Show without one only logs an error and opens nothing.
 */
namespace Quellory.UI;

/// <summary>Tells the player which currency is short.</summary>
public sealed class NoCurrencyPopup : WindowBase
{
    public required Node m_SoftRoot { private get; init; }
    public required Node m_HardRoot { private get; init; }
    public required Node m_PrestigeRoot { private get; init; }
    public required Node m_SpecialRoot { private get; init; }
    public required Node m_TokensRoot { private get; init; }
    public required Node m_WarpsRoot { private get; init; }

    public override WindowType WindowType => WindowType.NoCurrencyPopup;

    public override void Show() => Log.Error("### Overrided!!! Use Show(Currencies currencyType)");

    public void Show(Currencies currencyType)
    {
        // A currency without a picture gives false, and the window is not opened.
        if (PictureRoots.ShowOnly(currencyType, RootOf))
            base.Show();
    }

    /// <summary>
    /// ShowOnly asks this for each value of the enum, to switch the other pictures off, and skips a
    /// null. A currency needs a case here before the window can open for it.
    /// </summary>
    private Node? RootOf(Currencies currency) => currency switch
    {
        Currencies.Soft => m_SoftRoot,
        Currencies.Hard => m_HardRoot,
        Currencies.Prestige => m_PrestigeRoot,
        Currencies.Special => m_SpecialRoot,
        Currencies.Tokens => m_TokensRoot,
        Currencies.Warps => m_WarpsRoot,
        _ => null,
    };
}
