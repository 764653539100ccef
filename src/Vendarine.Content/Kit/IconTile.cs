namespace Vendarine.Content;

/// <summary>A picture on a rounded, coloured tile.</summary>
public sealed class IconTile : Node
{
    public IconTile(Place place, Sprite? picture, Color? color = null, float radius = Metrics.TileRadius, float padding = 6)
        : base(place)
    {
        Image = new Image(picture);
        Add([new Box(color ?? Palette.PictureTile, radius), Image.At(Place.Fill.Inset(padding))]);
    }

    public Image Image { get; }

    /// <summary>A round tile, light unless a colour is given.</summary>
    public static IconTile Disc(Place place, Sprite? picture, float padding, Color? color = null) =>
        new(place, picture, color ?? Palette.Card, Box.Round, padding);

    /// <summary>A white glyph on a green dot: a plus, a tick.</summary>
    public static IconTile Dot(Place place, Sprite glyph) => Disc(place, glyph, padding: 5, Tone.Gain.Face);

    /// <summary>Adds a smaller picture at the corner.</summary>
    public IconTile WithBadge(Sprite badge)
    {
        Add(Disc(Place.BottomRight(-14, -5, 38, 38), badge, padding: 4));
        return this;
    }
}
