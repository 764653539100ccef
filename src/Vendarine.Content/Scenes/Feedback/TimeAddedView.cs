/*
 * Makes the panel before the popup, since the accept button takes the panel's Hide as its click;
 * the texts are fixed terms, so the panel is handed no label.
 */
namespace Vendarine.Content;

/// <summary>Confirms that a boost got four more hours.</summary>
public static class TimeAddedView
{
    public static Node Build()
    {
        var panel = new TimeAddedPopup();
        return new Popup(
            "General/TimeAdded/Title",
            new RewardBurst(Icons.Clock),
            new Paragraph(TextStyles.Amount, "General/TimeAdded/Amount"),
            new Paragraph(TextStyles.Body, "General/TimeAdded/Hint"),
            PushButton.Accept(panel.Hide))
        {
            panel,
        };
    }
}
