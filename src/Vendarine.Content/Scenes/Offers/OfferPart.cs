namespace Vendarine.Content;

/// <summary>One of an offer's three parts: a picture, a name and a line about it.</summary>
internal sealed class OfferPart : Node
{
    public const float Height = 112;

    /// <param name="hintTerm">Null when code writes the <see cref="Hint"/>.</param>
    public OfferPart(string? hintTerm = null) : base(Place.Height(Height)) => Add([
        new Box(Palette.PictureTile, Metrics.CardRadius),
        Glow,
        Icon.At(Place.MiddleLeft(12, 96, 96)),
        Title.At(Place.Top(20, 34).Inset(122, 0, 12, 0)),
        Hint.At(Place.Fill.Inset(122, 52, 12, 8)).With(hintTerm is null ? null : new LocalizedText(hintTerm)),
    ]);

    /// <summary>Behind the picture.</summary>
    public Node Glow { get; } = new(Place.MiddleLeft(6, 108, 108));

    public Image Icon { get; } = new();

    public Label Title { get; } = new(TextStyles.Heading) { Align = Alignment.Start };

    public Label Hint { get; } = new(TextStyles.Detail.In(Palette.InkGreyed))
    {
        Align = Alignment.Start,
        VerticalAlign = Alignment.Start,
        Wraps = true,
    };

    /// <summary>A label in the blank middle of a rosette.</summary>
    public Label AddRosetteText()
    {
        var text = new Label(TextStyles.Heading.Light());
        Icon.Node.Add(text.At(Place.TopCenter(26, 48, 32)));
        return text;
    }

    /// <summary>A label at the picture's corner.</summary>
    public Label AddCount()
    {
        var count = new Pill(Place.TopRight(-6, 2, 44, 26), TextStyles.Note, color: Tone.Mode.Face);
        Icon.Node.Add(count);
        return count.Label;
    }
}
