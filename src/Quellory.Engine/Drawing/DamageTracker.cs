namespace Quellory.Engine;

/// <summary>Brings each changed node's <see cref="PaintState"/> up to date, and notes the pixels that it left and entered.</summary>
internal sealed class DamageTracker
{
    public DamageList Damage { get; } = new();

    public void Collect(Node root, Viewport viewport, bool isAllDamaged)
    {
        var window = Rect.OfSize(viewport.PixelSize);
        Damage.Clear();
        if (isAllDamaged)
            Damage.Add(window);
        var toPixels = Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Origin);
        Visit(root, toPixels, 1, window, isAllDamaged);
    }

    /// <param name="isCovered">An ancestor has changed as a whole, and its damage covers this node.</param>
    private void Visit(Node node, in Matrix3x2 parentMatrix, float parentOpacity, in Rect clip, bool isCovered)
    {
        ref var paint = ref node.Paint;
        var changes = paint.Changes;
        if (!isCovered && changes == PaintChanges.None)
            return;

        paint.Changes = PaintChanges.None;
        bool isWhole = isCovered || (changes & PaintChanges.Subtree) != 0;
        bool damagesTree = isWhole && !isCovered;
        if (damagesTree)
            Damage.Add(paint.TreeBounds);
        if (!node.IsSelfShown)
        {
            // Marked as if already reported, so that changes below stop here for as long as nobody can see them.
            paint.Changes = PaintChanges.Descendant;
            paint.OwnBounds = paint.TreeBounds = default;
            return;
        }

        if (isWhole)
        {
            paint.Matrix = node.LocalMatrix * parentMatrix;
            paint.Opacity = parentOpacity * (node.Group?.Opacity ?? 1);
            paint.Clip = clip;
            paint.OwnBounds = GraphicsBounds(node);
        }
        else if ((changes & PaintChanges.Graphics) != 0)
        {
            Damage.Add(paint.OwnBounds);
            paint.OwnBounds = GraphicsBounds(node);
            Damage.Add(paint.OwnBounds);
        }

        var bounds = paint.OwnBounds;
        var inner = node.Mask is null ? clip : clip.Intersection(Rect.OfSize(node.Rect.Size).Transformed(paint.Matrix).Rounded());
        foreach (var child in node.ChildSpan)
        {
            Visit(child, paint.Matrix, paint.Opacity, node.Mask is not null && child.ShowsOutsideMask ? clip : inner, isWhole);
            bounds = bounds.Union(child.Paint.TreeBounds);
        }
        paint.TreeBounds = bounds;
        if (damagesTree)
            Damage.Add(bounds);
    }

    private static Rect GraphicsBounds(Node node)
    {
        // Text is set when it is asked for its bounds: spare that for rows far outside their list's window.
        var area = Rect.OfSize(node.Rect.Size);
        bool isFar = !area.Grown(area.Height).Transformed(node.Paint.Matrix).Overlaps(node.Paint.Clip);
        Rect bounds = default;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic && !(isFar && graphic is Label))
                bounds = bounds.Union(graphic.Bounds);
        }
        return bounds.IsEmpty ? default : bounds.Transformed(node.Paint.Matrix).Grown(1).RoundedOut().Intersection(node.Paint.Clip);
    }
}
