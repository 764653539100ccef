namespace Quellory.Extensions;

public static class SpriteExtensions
{
    // A pixel may belong to several groups.
    private static readonly Predicate<Color>[] s_HueGroups =
    [
        pixel => pixel.R > pixel.G && pixel.R > pixel.B,
        pixel => pixel.G > pixel.R && pixel.G > pixel.B,
        pixel => pixel.B > pixel.R && pixel.B > pixel.G,
        pixel => pixel.R > pixel.G && pixel.G < pixel.B,
        pixel => pixel.R < pixel.G && pixel.R < pixel.B,
        IsYellowish,
        pixel => !IsYellowish(pixel),
    ];

    /// <summary>The opaque mean colour of the largest group of pixels with a like hue; of equal groups, the later.</summary>
    public static Color GetSpriteDominantColor(this Sprite sprite)
    {
        var pixels = sprite.ReadPixels();
        var largest = s_HueGroups.Select(belongs => Array.FindAll(pixels, belongs)).Reverse().MaxBy(group => group.Length);
        return largest is [_, ..]
            ? new Color(largest.Average(pixel => pixel.R), largest.Average(pixel => pixel.G), largest.Average(pixel => pixel.B))
            : Color.Black;
    }

    private static bool IsYellowish(Color pixel) => pixel.R > pixel.B && pixel.G > pixel.B;
}
