namespace Quellory.Engine;

// Where a node is. The layout is kept until something invalidates it; offset, scale and rotation apply on top of it.
public partial class Node
{
    private LayoutGroup? m_Layout;
    private SizeFitter? m_Fitter;
    private bool m_ChildrenNeedLayout = true;
    private bool m_DescendantNeedsLayout;

    public Place Place
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
        }
    } = place;

    /// <summary>The rectangle in the parent, as of the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>A shift from the laid-out position, for scrolling and animation.</summary>
    public Vector2 Offset { get; set => SetVisual(ref field, value); }

    /// <summary>Scale about the centre.</summary>
    public Vector2 Scale { get; set => SetVisual(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise about the centre.</summary>
    public float Rotation { get; set => SetVisual(ref field, value); }

    /// <summary>The node's rectangle on the canvas.</summary>
    public Rect WorldRect => Rect.OfSize(Rect.Size).Transformed(WorldMatrix);

    /// <summary>The node's centre on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Rect.Size / 2, WorldMatrix);
        set => Offset = (Parent?.ToLocal(value) ?? value) - Rect.Center;
    }

    internal Matrix3x2 LocalMatrix => Scale == Vector2.One && Rotation == 0
        ? Matrix3x2.CreateTranslation(Rect.Position + Offset)
        : Matrix3x2.CreateScale(Scale, Rect.Size / 2)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Rect.Size / 2)
            * Matrix3x2.CreateTranslation(Rect.Position + Offset);

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A canvas point, measured from this node's top left corner.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>A point measured from this node's top left corner, on the canvas.</summary>
    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Has this node placed again before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        if (Parent is not { } parent)
            return;
        parent.m_ChildrenNeedLayout = true;
        parent.InvalidateContentSize();
        for (var above = parent.Parent; above is { m_DescendantNeedsLayout: false }; above = above.Parent)
            above.m_DescendantNeedsLayout = true;
    }

    /// <summary>Carries out any layout that is due at or below this node.</summary>
    public void UpdateLayout()
    {
        if (!m_ChildrenNeedLayout && !m_DescendantNeedsLayout)
            return;
        if (m_ChildrenNeedLayout)
            ArrangeChildren();
        m_ChildrenNeedLayout = m_DescendantNeedsLayout = false;
        foreach (var child in m_Children)
        {
            if (child.IsActive)
                child.UpdateLayout();
        }
    }

    internal void InvalidateContentSize()
    {
        if (m_Fitter is not null)
            InvalidateLayout();
    }

    internal Rect Resolve(Vector2 parentSize)
    {
        var placed = Place.Resolve(parentSize);
        return m_Fitter?.Fit(placed, Place) ?? placed;
    }

    internal void SetRect(in Rect rect)
    {
        if (rect == Rect)
            return;
        m_ChildrenNeedLayout |= rect.Size != Rect.Size;
        Rect = rect;
        InvalidatePaint();
    }

    private void ArrangeChildren()
    {
        if (m_Layout is not null)
        {
            m_Layout.Arrange(Rect.Size);
            return;
        }
        foreach (var child in m_Children)
        {
            if (child.IsActive)
                child.SetRect(child.Resolve(Rect.Size));
        }
    }
}
