/*
 * Builds a sheet with an intro card above a card of figures, and puts an InvestorsScreen on it
 * that holds the labels, the claim button and its dot. The claim popup comes from the caller, so
 * it has to be built first. Clicks are wired once the screen exists: claim goes to OnPress, the
 * sheet's close button to Hide.
 */
namespace Vendarine.Content;

/// <summary>The investors as a screen of their own. No button of the bar opens it: investors are claimed in the shop.</summary>
public static class InvestorsView
{
    public static Node Build(ClaimInvestorsPopup claimPopup)
    {
        var hint = new Paragraph(TextStyles.Body);
        var dot = new RedDot();
        var claim = PushButton.Main(Tone.Gain, "General/Investors/Claim");
        claim.Add(dot);
        // Both figure lines make their value label and return it through out, so count and percent
        // are set before the screen takes them.
        var figures = Stack.Column(
            10,
            new Vector2(24, 18),
            Figure.Line("General/Investors/Held", out var count),
            Figure.Line("General/Investors/Each", out var percent, Tone.Gain.Edge),
            hint,
            claim);
        var screen = new InvestorsScreen
        {
            m_ClampInvestorsPopup = claimPopup,
            m_ClaimBttn = claim.Button,
            m_BttnGrayscaler = claim.Grayscaler,
            m_InvestorsTxt = count,
            m_BonusTxt = percent,
            m_TryLaterText = hint.Label,
            m_CommonIndicator = dot,
        };
        claim.OnClick(screen.OnPress);

        var intro = new IntroCard(Icons.Investors, "General/Investors/Heading", "General/Investors/Pitch");
        var sheet = new Sheet("General/Investors/Title", new ScrollList(Place.Fill, [intro, new Card(Place.Height(0), figures)]));
        sheet.Close.OnClick(screen.Hide);
        return sheet.With(screen);
    }
}
