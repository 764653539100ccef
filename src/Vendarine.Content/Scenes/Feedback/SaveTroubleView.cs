namespace Vendarine.Content;

/// <summary>The notice about a saved game that was damaged or cannot be written. It lies above everything else.</summary>
public static class SaveTroubleView
{
    public static Node Build()
    {
        Node restored = Text("General/SaveTrouble/Restored"), lost = Text("General/SaveTrouble/Lost");
        var failing = Text("General/SaveTrouble/Failing");
        var notice = new SaveTroublePopup { m_RestoredText = restored, m_LostText = lost, m_FailingText = failing };
        return new Popup(
            "General/SaveTrouble/Title",
            Popup.Emblem(Icons.Wrench),
            restored,
            lost,
            failing,
            PushButton.Lesser("General/Common/Ok").OnClick(notice.Hide))
        {
            new Canvas { Order = LayerOrder.Notices, RunsWhilePaused = true },
            notice,
        };
    }

    private static Node Text(string term) => new Paragraph(TextStyles.Body, term).Inactive();
}
