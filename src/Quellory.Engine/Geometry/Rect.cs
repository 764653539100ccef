/*
 * Does the rectangle arithmetic for layout areas, damage and clipping. Values are immutable, and
 * each operation returns a new one. The default value serves as the empty rectangle, which
 * Intersection returns when nothing is shared and Union ignores.
 */
namespace Quellory.Engine;

/// <summary>An upright rectangle. Y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>
    /// Written as a negation so that a NaN size counts as empty, as a negative one does.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);

    public static Rect OfSize(Vector2 size) => new(0, 0, size.X, size.Y);

    /// <summary>
    /// The right and bottom edges are excluded, so a point on the border of two adjoining
    /// rectangles belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(in Rect other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(in Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Intersection(in Rect other) => Overlaps(other)
        ? FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom))
        : default;

    /// <summary>
    /// Skipping empty ones keeps a default rectangle from stretching the result to (0, 0).
    /// </summary>
    public Rect Union(in Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Half the new extent is added around the moved centre: a quarter turn makes 40 by 10 into
        // 10 by 40.
        var center = Vector2.Transform(Center, matrix);
        var half = new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height) / 2;
        return new Rect(center.X - half.X, center.Y - half.Y, half.X * 2, half.Y * 2);
    }

    /// <summary>Each edge moved to the nearest whole number.</summary>
    public Rect Rounded() => FromEdges(Round(X), Round(Y), Round(Right), Round(Bottom));

    /// <summary>Each edge moved outwards to a whole number.</summary>
    public Rect RoundedOut() => FromEdges(MathF.Floor(X), MathF.Floor(Y), MathF.Ceiling(Right), MathF.Ceiling(Bottom));

    /// <summary>
    /// Halves go up, also below zero: 2.5 gives 3 and -2.5 gives -2. MathF.Round would send halves
    /// to the even number, so sizes could change as a rectangle moves by whole pixels.
    /// </summary>
    private static float Round(float value) => MathF.Floor(value + 0.5f);
}
