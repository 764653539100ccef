namespace Vendarine.Content;

public sealed class ExpressWarpsView : Node
{
    public ExpressWarpsView()
    {
        var offer = new Paragraph(TextStyles.Body);
        Panel = new ExpressTimeWarpPopup
        {
            Cost = BoosterPrices.Loaded.WarpBundle,
            m_Count = BoosterPrices.Loaded.WarpsInBundle,
            m_CostText = Buy.Price,
            m_BuyBttn = Buy.Button,
            m_DescriptionText = offer.Label,
        };
        Add(new Popup(
            "General/ExpressTimeWarp/Title",
            new RewardBurst(Icons.WarpExpress),
            new Paragraph(TextStyles.Heading, "General/ExpressTimeWarp/Lead"),
            offer,
            Buy,
            PushButton.NotNow(Panel.Hide))
            .ClosedBy(Panel.Hide)
            .With(Panel));
    }

    public ExpressTimeWarpPopup Panel { get; }

    public DiamondButton Buy { get; } = new("General/ExpressTimeWarp/Buy");
}
