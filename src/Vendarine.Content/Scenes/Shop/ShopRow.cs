namespace Vendarine.Content;

/// <summary>The card of something sold for diamonds. Its two buttons share a place: one buys, the other uses from stock.</summary>
internal sealed class ShopRow : Card
{
    private const float TileSize = 92;
    private const float ButtonWidth = 124;
    private const float Padding = 10;

    /// <param name="descriptionTerm">Null when the row's component writes the description.</param>
    public ShopRow(Sprite picture, string titleTerm, string? descriptionTerm) : base(Place.Height(TileSize + 2 * Padding))
    {
        var place = Place.MiddleRight(Padding, ButtonWidth, 82);
        var buy = new PushButton(place, Tone.Spend, [
            new Caption(Place.Top(8, 22).Inset(8, 0), TextStyles.Note, "General/Shop/Buy"),
            Figure.Diamonds(Place.Bottom(9, 36), out var cost),
        ]);
        var stock = new Pill(Place.TopRight(-6, -10, 44, 28), TextStyles.Price, color: Tone.Mode.Face);
        var use = new PushButton(place, Tone.Gain, "General/Shop/Use") { stock };
        (Buy, Cost, Use, Stock) = (buy.Button, cost, use.Button, stock.Label);

        var text = Place.Fill.Inset(TileSize + 2 * Padding + 4, 0, ButtonWidth + 2 * Padding, 0);
        Add([
            new Node(Place.MiddleLeft(Padding, TileSize, TileSize))
            {
                new Box(Palette.PictureTile, Metrics.TileRadius),
                new Image(picture).At(Place.Fill.Inset(5)),
            },
            new Node(text)
            {
                new Caption(Place.Top(14, 28), TextStyles.Title, titleTerm, Alignment.Start),
                Description.At(Place.Fill.Inset(0, 42, 0, 6))
                    .With(descriptionTerm is null ? null : new LocalizedText(descriptionTerm)),
            },
            buy,
            use.Inactive(),
        ]);
    }

    public Button Buy { get; }

    public Label Cost { get; }

    public Button Use { get; }

    public Label Stock { get; }

    public Label Description { get; } =
        new(TextStyles.Detail) { Align = Alignment.Start, VerticalAlign = Alignment.Start, Wraps = true, IsRich = true };
}
