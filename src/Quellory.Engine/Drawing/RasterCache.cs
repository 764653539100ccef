using SkiaSharp;

namespace Quellory.Engine;

/// <summary>Art and box corners as pixels, each made once for the size and colour that it is shown in.</summary>
internal sealed class RasterCache : IDisposable
{
    // Only an animated size or tint gets this far; starting over then keeps the memory bounded.
    private const int MaxEntries = 1000;

    private readonly Dictionary<Key, SKImage> m_Images = [];

    public SKImage Art(Sprite sprite, int width, int height, Color tint, Duotone? duotone)
    {
        var key = new Key(sprite, Math.Max(1, width), Math.Max(1, height), (uint)tint.WithAlpha(1).ToSkia(), duotone);
        if (m_Images.TryGetValue(key, out var image))
            return image;

        using var filter = key.Color == uint.MaxValue && duotone is null ? null : SKColorFilter.CreateColorMatrix(Shading(tint, duotone));
        return Keep(key, sprite.Rasterize(key.Width, key.Height, filter));
    }

    /// <summary>A disc, or a ring of the given thickness, whose quarters are the corners of a box.</summary>
    public SKImage Disc(int radius, int thickness, Color color)
    {
        var key = new Key(null, radius, thickness, (uint)color.WithAlpha(1).ToSkia(), null);
        if (m_Images.TryGetValue(key, out var image))
            return image;

        using var surface = SKSurface.Create(new SKImageInfo(2 * radius, 2 * radius, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = key.Color, IsAntialias = true, IsStroke = thickness > 0, StrokeWidth = thickness };
        surface.Canvas.DrawCircle(radius, radius, radius - thickness / 2f, paint);
        return Keep(key, surface.Snapshot());
    }

    public void Clear()
    {
        foreach (var image in m_Images.Values)
            image.Dispose();
        m_Images.Clear();
    }

    public void Dispose() => Clear();

    private static float[] Shading(Color tint, Duotone? duotone)
    {
        if (duotone is not var (dark, light))
            return [tint.R, 0, 0, 0, 0, 0, tint.G, 0, 0, 0, 0, 0, tint.B, 0, 0, 0, 0, 0, 1, 0];

        var weights = Color.LuminanceWeights * new Vector3(tint.R, tint.G, tint.B);
        return [.. Row(dark.R, light.R), .. Row(dark.G, light.G), .. Row(dark.B, light.B), 0, 0, 0, 1, 0];

        float[] Row(float from, float to) => [weights.X * (to - from), weights.Y * (to - from), weights.Z * (to - from), 0, from];
    }

    private SKImage Keep(Key key, SKImage image)
    {
        if (m_Images.Count >= MaxEntries)
            Clear();
        return m_Images[key] = image;
    }

    private readonly record struct Key(Sprite? Sprite, int Width, int Height, uint Color, Duotone? Duotone);
}
