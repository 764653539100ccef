namespace Vendarine.Content;

/// <summary>A short, light text on a dark capsule, with an icon over its left end if one is given.</summary>
public sealed class Pill : Node
{
    /// <param name="place">Of a fixed height.</param>
    public Pill(Place place, TextStyle style, Sprite? icon = null, Color? color = null) : base(place)
    {
        float height = place.OffsetMax.Y - place.OffsetMin.Y;
        Label = new Label(style.Light());
        Add(new Box(color ?? Palette.Night, Box.Round));
        Add(Label.At(Place.Fill.Inset(icon is null ? height / 4 : height, 0, height / 4, 0)));
        if (icon is not null)
            Add(new Image(icon).At(Place.MiddleLeft(-height * 0.28f, height * 1.2f, height * 1.2f)));
    }

    public Label Label { get; }
}
