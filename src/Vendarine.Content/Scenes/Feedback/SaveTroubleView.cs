namespace Vendarine.Content;

/// <summary>The notice about a saved game that was damaged, missing or cannot be written. It lies above everything else.</summary>
public static class SaveTroubleView
{
    public static Node Build()
    {
        var text = new Paragraph(TextStyles.Body);
        var notice = new SaveTroublePopup { m_Text = text.Label };
        return new Popup(
            "General/SaveTrouble/Title",
            Popup.Emblem(Icons.Wrench),
            text,
            PushButton.Lesser("General/Common/Ok").OnClick(notice.Hide))
        {
            new Canvas { Order = LayerOrder.Notices, RunsWhilePaused = true },
            notice,
        };
    }
}
