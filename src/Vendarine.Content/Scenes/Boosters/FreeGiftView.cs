namespace Vendarine.Content;

public sealed class FreeGiftView : Node
{
    public FreeGiftView()
    {
        Node[] pictures = [Gift(Icons.DiamondsHandful), Gift(Icons.Coin), Gift(Icons.WarpExpress)];
        var gift = new Paragraph(TextStyles.Amount);
        Panel = new FreeGiftPopup { m_RwBttn = Watch.Rewarded, m_GiftTxt = gift.Label, m_Icons = pictures };
        Add(new Popup(
            "General/FreeGift/Title",
            new RewardBurst(pictures),
            Stack.Column(0, new Paragraph(TextStyles.Body, "General/FreeGift/Lead"), gift),
            Watch,
            PushButton.NotNow(Panel.Hide))
            .ClosedBy(Panel.Hide)
            .With(Panel));
    }

    public FreeGiftPopup Panel { get; }

    public RewardedButtonView Watch { get; } = new();

    private static Node Gift(Sprite content) =>
        RewardBurst.Picture(content).With(new Image(Icons.Gift).At(Place.BottomRight(-26, -12, 72, 72)));
}
