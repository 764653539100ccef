/*
 * Works through the bar's shared signal, not by opening the screen itself, then has the adventures
 * screen show its token exchange.
 */
namespace Quellory.UI;

/// <summary>From the gold counter to the gold offers.</summary>
public sealed class TopHudCurrencyButtonTokens : TopHudCurrencyButtonBase
{
    public required AdventuresScreen m_AdventuresScreen { private get; init; }

    public required DownHudBttn m_AdvDownBttn { private get; init; }

    protected override void OnPress()
    {
        DownHudBttn.OnChangedEvent.Raise(m_AdvDownBttn);
        m_AdventuresScreen.ShowTokensExch();
    }
}
