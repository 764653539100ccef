using SkiaSharp;

namespace Quellory.Engine;

/// <summary>Rays from the middle of a square node. Turning, they cost a fraction of what a picture of them does.</summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;

    private static readonly SKPath s_Shape = CreateShape();

    internal override void Draw(Painter painter) => painter.DrawShape(s_Shape, Area, Shade(Color));

    private static SKPath CreateShape()
    {
        const float Step = 360f / Rays;
        using var builder = new SKPathBuilder();
        for (int ray = 0; ray < Rays; ray++)
        {
            builder.MoveTo(0.5f, 0.5f);
            builder.ArcTo(new SKRect(0, 0, 1, 1), ray * Step - Step / 4, Step / 2, forceMoveTo: false);
            builder.Close();
        }
        return builder.Detach();
    }
}
