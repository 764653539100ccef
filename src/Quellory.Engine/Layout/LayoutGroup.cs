namespace Quellory.Engine;

/// <summary>Places the active children of its node, in child order.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public float Spacing { get; init; }

    /// <summary>The margin at the left and right (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; init; }

    public float MinWidth => PreferredWidth;

    public abstract float PreferredWidth { get; }

    public abstract float HeightFor(float width);

    internal abstract void Arrange(Vector2 size);
}
