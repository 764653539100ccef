namespace Quellory.Engine;

/// <summary>Something drawn in its node's rectangle. A node's graphics are drawn in the order in which they were added.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public Material? Material
    {
        get;
        set
        {
            field?.RemoveUser(this);
            value?.AddUser(this);
            Change(ref field, value);
        }
    }

    /// <summary>The material that is really drawn with.</summary>
    public virtual Material? RenderMaterial => Material;

    /// <summary>Every point that drawing can touch, measured from the node's corner.</summary>
    internal virtual Rect Bounds => Area;

    internal bool ShowsOutsideMask => RenderMaterial is { MaskTest: MaskTest.NotEqual };

    private protected Rect Area => Rect.OfSize(Node.Rect.Size);

    internal abstract void Draw(Painter painter);

    internal void Invalidate() => NodeOrNull?.InvalidateGraphics();

    private protected Color Shade(Color color) => RenderMaterial?.Duotone?.Apply(color) ?? color;

    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }
}
