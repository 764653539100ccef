namespace Vendarine.Content;

/// <summary>The consent notice, low on the curtain so that the game's name stays in view.</summary>
public sealed class ConsentNoticeView : Node
{
    public ConsentNoticeView()
    {
        var links = new TextLinkHandler();
        Panel = new GDPRPopup { m_TextLinkHandler = links };
        var popup = new Popup(
            "General/Notice/Title",
            new Paragraph(TextStyles.Body, "General/Notice/Text") { links },
            Accept,
            PushButton.Lesser("General/Notice/Privacy").OnClick(Panel.OnPrivacyClick));
        popup.Dim.IsActive = false;
        popup.Card.Place = Place.BottomCenter(108, Popup.Width, 0);
        Add(popup.With(Panel));
    }

    public GDPRPopup Panel { get; }

    public PushButton Accept { get; } = PushButton.Main(Tone.Gain, "General/Notice/Accept");
}
