/*
 * Makes the labels and buttons, hands them to a ClaimInvestorsPopup and lays them out in the popup
 * that carries this panel. The caller supplies the ad offer, so that one must be built beforehand.
 */
namespace Vendarine.Content;

/// <summary>The choice between a free claim that starts the world over and a paid one that keeps it.</summary>
public static class ClaimInvestorsView
{
    public static Node Build(EarnMorePopup earnMore)
    {
        var amount = new Paragraph(TextStyles.PopupTitle.In(Tone.Mode.Edge));
        var free = new PushButton(Popup.MainButton, Tone.Gain, "General/Investors/ClaimFree");
        // The price label is made inside the button and comes back through cost, so that the panel
        // can be given it.
        var paid = Figure.PricedButton("General/Investors/ClaimKeeping", out var cost);
        var balance = new Pill(Place.TopCenter(0, 120, 32), TextStyles.Note, Icons.Diamond);
        var panel = new ClaimInvestorsPopup
        {
            m_ValueTxt = amount.Label,
            m_HardTxt = balance.Label,
            m_NeedHardTxt = cost,
            m_ClaimBttn = free.Button,
            m_ClaimForHardBttn = paid.Button,
            m_EarnMorePopup = earnMore,
        };
        // Hangs on the panel's event and not on a button, so a press does not start the
        // celebration by itself.
        panel.OnPrestigeClaimed.Listen(panel, CelebrationView.Play);
        return new Popup(
            "General/Investors/Title",
            new RewardBurst(Icons.Investors),
            amount,
            new Paragraph(TextStyles.Body, "General/Investors/Choice"),
            free,
            paid,
            balance)
            .ClosedBy(panel.Hide)
            .With(panel);
    }
}
