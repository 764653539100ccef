namespace Vendarine.Content;

/// <summary>Small arrangements of a label that code writes.</summary>
internal static class Figure
{
    /// <summary>A line of a table: what it is on the left, the amount on the right.</summary>
    public static Node Line(string term, out Label value, Color? color = null)
    {
        value = new Label(TextStyles.Title.In(color ?? Palette.Ink)) { Align = Alignment.End, Wraps = true };
        return new Node(Place.Height(36))
        {
            new Caption(Place.Left(0, 170), TextStyles.Body, term, Alignment.Start),
            value.At(Place.Fill.Inset(176, 0, 0, 0)),
        };
    }

    /// <summary>A diamond with a number beside it, centred together.</summary>
    public static Node Diamonds(Place place, out Label count)
    {
        count = new Label(TextStyles.Heading);
        return Stack.Row(
            place,
            5,
            new Image(Icons.Diamond).At(Place.Width(32)),
            count.At(Place.Width(0)).With(new SizeFitter { Horizontal = FitMode.PreferredSize }));
    }

    /// <summary>A popup's main button, with a price in diamonds at its end.</summary>
    public static PushButton PricedButton(string term, out Label cost) => new(Popup.MainButton, Tone.Spend, [
        new Caption(Place.Fill.Inset(20, 2, 124, 2), TextStyles.Heading, term, Alignment.Start),
        new Box(Palette.Card.WithAlpha(0.55f), Box.Round).At(Place.MiddleRight(12, 104, 44)).With(Diamonds(Place.Fill, out cost)),
    ]);
}
