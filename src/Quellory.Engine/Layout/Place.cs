namespace Quellory.Engine;

/// <summary>
/// Where a node sits in its parent: each corner is an anchor (a fraction of the parent) plus an offset in canvas units.
/// The factories take distances from the edges that they name.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static readonly Place Fill = new(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>The parent and far beyond: covers a window of any shape.</summary>
    public static readonly Place Everywhere = Fill.Inset(-8000);

    public static Place TopLeft(float left, float top, float width, float height) => Pin(0, 0, left, top, width, height);

    public static Place TopCenter(float top, float width, float height) => Pin(0.5f, 0, 0, top, width, height);

    public static Place TopRight(float right, float top, float width, float height) => Pin(1, 0, -right, top, width, height);

    public static Place MiddleLeft(float left, float width, float height) => Pin(0, 0.5f, left, 0, width, height);

    public static Place Center(float width, float height) => Pin(0.5f, 0.5f, 0, 0, width, height);

    public static Place MiddleRight(float right, float width, float height) => Pin(1, 0.5f, -right, 0, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) => Pin(0, 1, left, -bottom, width, height);

    public static Place BottomCenter(float bottom, float width, float height) => Pin(0.5f, 1, 0, -bottom, width, height);

    public static Place BottomRight(float right, float bottom, float width, float height) =>
        Pin(1, 1, -right, -bottom, width, height);

    /// <summary>A strip as wide as the parent.</summary>
    public static Place Top(float top, float height) => new(Vector2.Zero, Vector2.UnitX, new(0, top), new(0, top + height));

    /// <summary>A strip as wide as the parent.</summary>
    public static Place Bottom(float bottom, float height) =>
        new(Vector2.UnitY, Vector2.One, new(0, -bottom - height), new(0, -bottom));

    /// <summary>A strip as high as the parent.</summary>
    public static Place Left(float left, float width) => new(Vector2.Zero, Vector2.UnitY, new(left, 0), new(left + width, 0));

    /// <summary>A strip as high as the parent.</summary>
    public static Place Right(float right, float width) =>
        new(Vector2.UnitX, Vector2.One, new(-right - width, 0), new(-right, 0));

    /// <summary>An entry of a column.</summary>
    public static Place Height(float height) => Top(0, height);

    /// <summary>An entry of a row.</summary>
    public static Place Width(float width) => Left(0, width);

    public Place Inset(float all) => Inset(all, all, all, all);

    public Place Inset(float horizontal, float vertical) => Inset(horizontal, vertical, horizontal, vertical);

    public Place Inset(float left, float top, float right, float bottom) =>
        this with { OffsetMin = OffsetMin + new Vector2(left, top), OffsetMax = OffsetMax - new Vector2(right, bottom) };

    public Place Moved(float x, float y) => Inset(x, y, -x, -y);

    /// <summary>Whether the size along an axis follows the parent's.</summary>
    public bool Stretches(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    public Rect Resolve(Vector2 parentSize)
    {
        var min = AnchorMin * parentSize + OffsetMin;
        var size = Vector2.Max(AnchorMax * parentSize + OffsetMax - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private static Place Pin(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        Vector2 anchor = new(anchorX, anchorY), size = new(width, height);
        var min = new Vector2(x, y) - anchor * size;
        return new Place(anchor, anchor, min, min + size);
    }
}
