/*
 * Raises the bar's shared signal with the linked button before asking the adventures screen for
 * its exchange, so any other open bar screen closes.
 */
namespace Quellory.UI;

/// <summary>From the bitcoin counter to the cash-for-bitcoins exchange.</summary>
public sealed class TopHudCurrencyButtonSpecial : TopHudCurrencyButtonBase
{
    public required AdventuresScreen m_AdventuresScreen { private get; init; }

    public required DownHudBttn m_DownBttn { private get; init; }

    protected override void OnPress()
    {
        DownHudBttn.OnChangedEvent.Raise(m_DownBttn);
        m_AdventuresScreen.ShowExchange();
    }
}
