namespace Vendarine.Content;

/// <summary>The card of something sold for diamonds. Its two buttons share a place: one buys, the other uses from stock.</summary>
internal sealed class ShopRow : GoodsCard
{
    /// <param name="descriptionTerm">Null when the row's component writes the description.</param>
    public ShopRow(Sprite picture, string titleTerm, string? descriptionTerm) : base(Picture(picture), titleTerm, buttonWidth: 128)
    {
        var buy = new PriceButton(ButtonPlace, Currencies.Hard, "General/Shop/Buy");
        var stock = new Pill(Place.TopRight(-6, -8, 44, 28), TextStyles.Price, color: Tone.Mode.Face);
        var use = new PushButton(ButtonPlace, Tone.Gain, "General/Shop/Use") { stock };
        (Buy, Cost, Use, Stock) = (buy.Button, buy.Price, use.Button, stock.Label);
        Add([buy, use.Inactive()]);
        if (descriptionTerm is not null)
            DescribeBy(descriptionTerm);
    }

    public Button Buy { get; }

    public Label Cost { get; }

    public Button Use { get; }

    public Label Stock { get; }
}
