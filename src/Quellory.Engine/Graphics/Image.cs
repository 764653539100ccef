/*
 * Draws a flat box when there is no sprite; otherwise hands the sprite, untouched tint and
 * material to the painter, after fitting the target rectangle.
 */
namespace Quellory.Engine;

/// <summary>A sprite, tinted by <see cref="Graphic.Color"/>. Without a sprite, a plain rectangle of that colour.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public ImageFit Fit { get; init; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            painter.DrawBox(Area, 0, 0, Shade(Color));
            return;
        }

        var target = Area;
        if (Fit == ImageFit.Contain)
        {
            // The smaller ratio fits both ways: a 100 by 50 sprite in a 200 by 200 area doubles to
            // 200 by 100.
            var size = Sprite.Size * Math.Min(target.Width / Sprite.Size.X, target.Height / Sprite.Size.Y);
            target = new Rect((target.Width - size.X) / 2, (target.Height - size.Y) / 2, size.X, size.Y);
        }
        painter.DrawSprite(Sprite, target, Color, RenderMaterial);
    }
}
