namespace Quellory.Engine;

/// <summary>A sprite repeated over its node.</summary>
public sealed class TiledImage(Sprite sprite) : Graphic
{
    public Sprite Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>The part of the endless pattern that the node shows, counted in tiles.</summary>
    public Rect TextureRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>
    /// Tiles keep the size they were drawn at, with one of them at the middle of the top edge. The size of
    /// <see cref="TextureRect"/> is then not used.
    /// </summary>
    public bool KeepsTileSize { get; init; }

    internal override void Draw(Painter painter)
    {
        var tile = KeepsTileSize ? Sprite.Size : Area.Size / TextureRect.Size;
        var start = KeepsTileSize ? new Vector2((Area.Width - tile.X) / 2, 0) : Vector2.Zero;
        var shift = TextureRect.Position - Vector2.Truncate(TextureRect.Position);
        start -= shift * tile;
        painter.DrawTiles(Sprite, Area, new Rect(start.X, start.Y, tile.X, tile.Y), Color, RenderMaterial);
    }
}
