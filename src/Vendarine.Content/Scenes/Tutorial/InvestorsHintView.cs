namespace Vendarine.Content;

/// <summary>The two hints towards the first investors claim.</summary>
public static class InvestorsHintView
{
    /// <param name="popups">The layer whose panels the hint waits for.</param>
    public static Node Build(BottomBar bar, InvestorsScreen screen, Node popups)
    {
        var claim = new Paragraph(TextStyles.Amount);
        // Only this first hint carries the extra paragraph, whose label the component gets as
        // m_ClaimTxt.
        var open = new Spotlight(bar.Shop, bar.Shop.Button, "General/Tutorial/InvestorsWaiting", isLow: true, extra: claim);
        var take = new Spotlight(bar.Shop, bar.Shop.Button, "General/Tutorial/InvestorsClaim", isLow: true);
        return new Node("InvestorsHint")
        {
            new PrestigeTutorial
            {
                m_Step_1 = open,
                m_Step_2 = take,
                m_OpenBttn = open.Button,
                m_ClaimBttn = take.Button,
                m_ClaimTxt = claim.Label,
                m_PrestigeBttn = bar.Shop.Bttn,
                m_InvestorsScreen = screen,
                m_DownHudBttns = bar.FindAll<DownHudBttn>(),
                m_PopUps = popups.FindAll<UIPanel>(),
            },
            open.Inactive(),
            take.Inactive(),
        };
    }
}
