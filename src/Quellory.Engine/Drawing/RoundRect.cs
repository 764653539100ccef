namespace Quellory.Engine;

/// <summary>A rectangle with round corners, in whole pixels. The corners are counted row by row.</summary>
internal readonly record struct RoundRect(Rect Rect, int Radius)
{
    public int CornerCount => Radius > 0 ? 4 : 0;

    /// <summary>The radius is rounded, and no more than fits.</summary>
    public static RoundRect Of(Rect rect, float radius) =>
        new(rect, (int)Math.Min(MathF.Round(radius), Math.Min(rect.Width, rect.Height) / 2));

    /// <summary>The square that holds a corner's arc.</summary>
    public Rect Corner(int index) =>
        new(Rect.X + index % 2 * (Rect.Width - Radius), Rect.Y + index / 2 * (Rect.Height - Radius), Radius, Radius);

    /// <summary>Where that arc lies in a picture of a disc of the same radius.</summary>
    public Rect Quarter(int index) => new(index % 2 * Radius, index / 2 * Radius, Radius, Radius);
}
