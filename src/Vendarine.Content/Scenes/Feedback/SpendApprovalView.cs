/*
 * Builds the question label and both buttons first, because the popup lays them out while
 * ApproveSpentHardPopUp, added as its child, receives the same three; no click is wired here, so
 * the answer is left to that component.
 */
namespace Vendarine.Content;

/// <summary>The question before diamonds are spent.</summary>
public static class SpendApprovalView
{
    public static Node Build()
    {
        var question = new Paragraph(TextStyles.Heading);
        var no = new PushButton(Place.Fill, Tone.Quiet, "General/Common/No");
        var yes = new PushButton(Place.Fill, Tone.Spend, "General/Common/Yes");
        return new Popup(
            "General/Approve/Title",
            Popup.Emblem(Icons.Diamond),
            question,
            Stack.Row(Popup.MainButton, Metrics.Gap, no, yes))
        {
            new ApproveSpentHardPopUp { m_Description = question.Label, m_YesBttn = yes.Button, m_NoBttn = no.Button },
        };
    }
}
