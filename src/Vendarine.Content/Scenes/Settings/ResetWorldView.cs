/*
 * Builds the popup that asks before a world is reset, and gives its ResetWorldPopup the parts it
 * works with. Closing and declining both call that component's Hide.
 */
namespace Vendarine.Content;

/// <summary>The question before a world is started over.</summary>
public static class ResetWorldView
{
    public static Node Build()
    {
        // Created without text, as the amount is not known here; the component gets the label as
        // m_CurrencyTxt.
        var gift = new Label(TextStyles.Amount);
        var reset = PushButton.Main(Tone.Alert, "General/ResetWorld/Confirm");
        var panel = new ResetWorldPopup { m_CurrencyTxt = gift, m_ResetBttn = reset.Button };
        return new Popup(
            "General/ResetWorld/Title",
            new RewardBurst(Icons.DiamondsPile),
            new Paragraph(TextStyles.Body, "General/ResetWorld/Warning"),
            new Paragraph(TextStyles.Body, "General/ResetWorld/Gift"),
            gift.At(Place.Height(48)),
            reset,
            PushButton.NotNow(panel.Hide))
            .ClosedBy(panel.Hide).With(panel);
    }
}
