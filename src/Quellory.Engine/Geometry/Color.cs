/*
 * Holds a colour as floats, which are not clamped until ToSkia turns them into bytes.
 */
namespace Quellory.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// They add up to 1, so white has a luminance of 1. RasterCache also uses them to shade a
    /// duotone.
    /// </summary>
    internal static readonly Vector3 LuminanceWeights = new(0.2126f, 0.7152f, 0.0722f);

    public float Luminance => Vector3.Dot(new Vector3(R, G, B), LuminanceWeights);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>
    /// Since t is not clamped, values outside 0 to 1 go beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
