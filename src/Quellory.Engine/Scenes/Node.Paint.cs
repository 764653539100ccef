namespace Quellory.Engine;

// What the renderer and the hit test need to know of a node, and what has changed since it was last drawn.
public partial class Node
{
    internal PaintState Paint;

    /// <summary>Active, and hidden by no transparency group, canvas or zero scale, here or above.</summary>
    public bool IsShown => IsActiveInHierarchy && IsSelfShown && (Parent?.IsShown ?? true);

    internal TransparencyGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    internal Canvas? Canvas { get; private set; }

    private int Depth => Parent is null ? 0 : Parent.Depth + 1;

    internal bool IsSelfShown => IsActive && Group is not { Opacity: <= 0 } && Canvas is not { Enabled: false } && Scale.X * Scale.Y != 0;

    internal bool ShowsOutsideMask => Get<Graphic>() is { ShowsOutsideMask: true };

    /// <summary>Whether this node is drawn after another, over it: later in the picture, and not a node that it lies in.</summary>
    internal bool IsDrawnOver(Node other)
    {
        var (mine, theirs) = (this, other);
        int deeper = mine.Depth - theirs.Depth;
        for (; deeper > 0; deeper--)
            mine = mine.Parent!;
        for (; deeper < 0; deeper++)
            theirs = theirs.Parent!;
        if (mine == theirs)
            return mine != this;
        while (mine.Parent != theirs.Parent)
            (mine, theirs) = (mine.Parent!, theirs.Parent!);
        return mine.Parent is { } common && common.m_Children.IndexOf(mine) > common.m_Children.IndexOf(theirs);
    }

    /// <summary>This node and all below it may look different or lie elsewhere.</summary>
    internal void InvalidatePaint() => MarkChanged(PaintChanges.Subtree);

    /// <summary>Only this node's own graphics look different.</summary>
    internal void InvalidateGraphics() => MarkChanged(PaintChanges.Graphics);

    private void MarkChanged(PaintChanges change)
    {
        Paint.Changes |= change;
        for (var above = Parent; above is not null && (above.Paint.Changes & PaintChanges.Descendant) == 0; above = above.Parent)
            above.Paint.Changes |= PaintChanges.Descendant;
    }

    private void SetVisual<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePaint();
    }

    private void NoteRole(Component component)
    {
        Group ??= component as TransparencyGroup;
        Mask ??= component as Mask;
        Canvas ??= component as Canvas;
        m_Layout ??= component as LayoutGroup;
        m_Fitter ??= component as SizeFitter;
        m_ChildrenNeedLayout = true;
        InvalidateLayout();
        InvalidatePaint();
    }

    private void NoteRemoved(Node child)
    {
        if (!child.Paint.TreeBounds.IsEmpty)
            InvalidatePaint();
    }
}
