namespace Vendarine.Content;

/// <summary>A picture on a rounded, coloured tile.</summary>
public sealed class IconTile : Node
{
    public IconTile(Place place, Sprite? picture, Color? color = null) : base(place)
    {
        Image = new Image(picture);
        Add([new Box(color ?? Palette.PictureTile, Metrics.TileRadius), Image.At(Place.Fill.Inset(6))]);
    }

    public Image Image { get; }
}
