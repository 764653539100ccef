namespace Vendarine.Content;

/// <summary>The amber button of a row: what it does, over what that costs.</summary>
public sealed class PriceButton : PushButton
{
    private const float Padding = 8;

    /// <param name="place">Of a fixed width.</param>
    /// <param name="actionTerm">Null for a price alone.</param>
    public PriceButton(Place place, Currencies currency, string? actionTerm, bool clicks = true)
        : this(place, currency, actionTerm, clicks, PriceLabel(currency))
    {
    }

    private PriceButton(Place place, Currencies currency, string? actionTerm, bool clicks, Label price)
        : base(place, Tone.Spend, Content(place, currency, actionTerm, price), clicks: clicks) =>
        Price = price;

    public Label Price { get; }

    // These run to a scale word, which needs the whole width: their icon stands beside the action instead.
    private static bool IsLong(Currencies currency) => currency is Currencies.Soft or Currencies.Prestige;

    private static Label PriceLabel(Currencies currency) =>
        IsLong(currency) ? new(TextStyles.Title.Squeezable()) { Wraps = true } : new(TextStyles.Heading);

    private static Node[] Content(Place place, Currencies currency, string? actionTerm, Label price)
    {
        float room = place.OffsetMax.X - place.OffsetMin.X - 2 * Padding;
        var icon = Icons.Of(currency);
        if (actionTerm is null)
            return [new IconLine(Place.Fill, icon, 34, price, room)];

        Place upper = Place.Top(6, 26).Inset(Padding, 0), lower = Place.Fill.Inset(Padding, 32, Padding, 6);
        var action = new Label(TextStyles.Note);
        Node[] lines = IsLong(currency)
            ? [new IconLine(upper, icon, 26, action, room), price.At(lower)]
            : [action.At(upper), new IconLine(lower, icon, 32, price, room)];
        action.Node.Add(new LocalizedText(actionTerm));
        return lines;
    }
}
