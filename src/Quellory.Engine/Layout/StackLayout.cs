namespace Quellory.Engine;

/// <summary>
/// Lines children up along one axis. A child keeps its own size there, or shares the room that is left when its place
/// stretches; across the axis it sits where its place says.
/// </summary>
public abstract class StackLayout(Axis axis) : LayoutGroup
{
    private readonly int m_Along = (int)axis;

    /// <summary>Where the children go when they do not fill the node: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; init; }

    public override float PreferredWidth => Measure(Axis.Horizontal, Vector2.Zero);

    public override float HeightFor(float width) => Measure(Axis.Vertical, new Vector2(width - 2 * Padding.X, 0));

    internal override void Arrange(Vector2 size)
    {
        var inner = size - 2 * Padding;
        float free = inner[m_Along] - FixedLength(inner, out int flexible);
        float share = flexible > 0 ? Math.Max(0, free / flexible) : 0;
        float cursor = flexible > 0 ? 0 : free * Alignment;

        foreach (var child in Node.ChildSpan)
        {
            if (!child.IsActive)
                continue;
            var rect = child.Resolve(inner);
            Vector2 position = rect.Position, extent = rect.Size;
            position[m_Along] = cursor;
            if (child.Place.Stretches(axis))
                extent[m_Along] = share;
            cursor += extent[m_Along] + Spacing;
            child.SetRect(new Rect(position.X + Padding.X, position.Y + Padding.Y, extent.X, extent.Y));
        }
    }

    private float Measure(Axis measured, Vector2 inner)
    {
        float padding = 2 * Padding[(int)measured];
        if (measured == axis)
            return FixedLength(inner, out _) + padding;

        float largest = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (child.IsActive)
                largest = Math.Max(largest, child.Resolve(inner).Size[(int)measured]);
        }
        return largest + padding;
    }

    private float FixedLength(Vector2 inner, out int flexible)
    {
        float length = -Spacing;
        flexible = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.IsActive)
                continue;
            length += Spacing;
            if (child.Place.Stretches(axis))
                flexible++;
            else
                length += child.Resolve(inner).Size[m_Along];
        }
        return Math.Max(0, length);
    }
}
