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

    internal override Rect OpaqueArea => Color.A < 1 || Outline > 0 ? default : Area.Grown(-Radius * 0.3f);

    private float Radius => Math.Min(CornerRadius, Math.Min(Area.Width, Area.Height) / 2);

    internal override void Draw(Painter painter) => painter.DrawBox(Area, Radius, Outline, Shade(Color));
}
