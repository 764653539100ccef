namespace Quellory.Engine;

/// <summary>A filled or outlined rectangle with round corners.</summary>
public sealed class Box : Graphic
{
    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 10_000;

    public Box(Color color, float cornerRadius = 0)
    {
        Color = color;
        CornerRadius = cornerRadius;
    }

    public float CornerRadius { get; }

    /// <summary>Above 0, only a line of this width inside the edge is drawn.</summary>
    public float Outline { get; init; }

    private float Radius => Math.Min(CornerRadius, Math.Min(Area.Width, Area.Height) / 2);

    /// <summary>Pixels through which nothing shows, as wide as a region if possible, while the box is not scaled or turned.</summary>
    internal Rect OpaquePixels(float scale, in Rect region)
    {
        if (Color.A < 1 || Outline > 0)
            return default;
        var (box, radius) = RoundRect.Of(Area.Transformed(Node.Paint.Matrix).Rounded(), Radius * scale);
        var withinArcs = box.Grown(-MathF.Ceiling(radius * 0.3f) - 1);
        return radius > 0 && withinArcs.X <= region.X && withinArcs.Right >= region.Right
            ? withinArcs
            : new Rect(box.X, box.Y + radius, box.Width, box.Height - 2 * radius);
    }

    internal override void Draw(Painter painter) => painter.DrawBox(Area, Radius, Outline, Shade(Color));
}
