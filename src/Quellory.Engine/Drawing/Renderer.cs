using SkiaSharp;

namespace Quellory.Engine;

/// <summary>Draws a stage onto a surface that keeps its pixels between frames, repainting only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    // In pixels. A lower band would save less than its own walk of the tree costs.
    private const float LeastBand = 48;

    private readonly Stage m_Stage;
    private readonly DamageTracker m_Tracker = new();
    private readonly Painter m_Painter = new();
    private Vector2 m_DrawnSize;
    private bool m_IsAllDamaged = true;
    private Node? m_Cover;

    public Renderer(Stage stage)
    {
        m_Stage = stage;
        stage.Scenes.AssetsReleased.ListenForever(m_Painter.Rasters.Clear);
    }

    /// <summary>Has the next frame drawn whole: for a new surface, or one that has lost its pixels.</summary>
    public void InvalidateAll() => m_IsAllDamaged = true;

    /// <summary>
    /// Brings a canvas of the viewport's pixel size up to date and returns the rectangles that changed, in whole pixels.
    /// With none, there is nothing to present. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Rect> Draw(SKCanvas canvas)
    {
        var viewport = m_Stage.Viewport;
        if (m_DrawnSize != viewport.PixelSize)
        {
            m_DrawnSize = viewport.PixelSize;
            m_Painter.Rasters.Clear();
            InvalidateAll();
        }

        m_Stage.Root.UpdateLayout();
        m_Tracker.Collect(m_Stage.Root, viewport, m_IsAllDamaged);
        m_IsAllDamaged = false;

        var damage = m_Tracker.Damage.Rects;
        for (int i = 0; i < damage.Count; i++)
            Repaint(canvas, damage[i]);
        return damage;
    }

    public void Dispose()
    {
        m_Stage.Scenes.AssetsReleased.Forget(m_Painter.Rasters.Clear);
        m_Painter.Dispose();
    }

    private void Repaint(SKCanvas canvas, in Rect region)
    {
        if (region.IsEmpty)
            return;

        var band = region;
        m_Cover = FindCover(m_Stage.Root, ref band);
        canvas.Save();
        canvas.ClipRect(band.ToSkia());
        if (m_Cover is null)
            canvas.Clear(SKColors.Black);
        m_Painter.Begin(canvas, band, m_Stage.Viewport.Scale);
        DrawTree(canvas, m_Stage.Root, band);
        canvas.Restore();

        Repaint(canvas, Rect.FromEdges(region.X, region.Y, region.Right, band.Y));
        Repaint(canvas, Rect.FromEdges(region.X, band.Bottom, region.Right, region.Bottom));
    }

    /// <summary>
    /// The topmost node that hides a region by itself, or a tall band across it, to which the region is then narrowed. Nothing
    /// before that node needs to be drawn there.
    /// </summary>
    private Node? FindCover(Node node, ref Rect region)
    {
        ref var paint = ref node.Paint;
        if (!Spans(paint.TreeBounds, region) || paint.Opacity < 1 || !Painter.IsPlainMatrix(paint.Matrix, m_Stage.Viewport.Scale))
            return null;

        var children = node.Mask is { CornerRadius: > 0 } ? [] : node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (FindCover(children[i], ref region) is { } cover)
                return cover;
        }
        if (!Spans(paint.OwnBounds, region) || node.ShowsOutsideMask)
            return null;

        foreach (var component in node.ComponentSpan)
        {
            if (component is not Box { Enabled: true } box)
                continue;
            var opaque = box.OpaquePixels(m_Stage.Viewport.Scale, region).Intersection(paint.Clip);
            if (Spans(opaque, region))
            {
                region = region.Intersection(opaque);
                return node;
            }
        }
        return null;
    }

    private static bool Spans(in Rect area, in Rect region) =>
        area.X <= region.X && area.Right >= region.Right && area.Intersection(region).Height >= Math.Min(region.Height, LeastBand);

    private void DrawTree(SKCanvas canvas, Node node, in Rect region)
    {
        if (node == m_Cover)
            m_Cover = null;
        if (m_Cover is null && node.Paint.OwnBounds.Overlaps(region))
            DrawGraphics(node);
        if (node.Mask is null)
        {
            DrawTrees(canvas, node.ChildSpan, region);
            return;
        }

        for (var rest = node.ChildSpan; !rest.IsEmpty;)
        {
            bool isOutside = rest[0].ShowsOutsideMask;
            int alike = 1;
            while (alike < rest.Length && rest[alike].ShowsOutsideMask == isOutside)
                alike++;
            DrawMasked(canvas, m_Painter.MaskOf(node), isOutside, rest[..alike], region);
            rest = rest[alike..];
        }
    }

    private void DrawTrees(SKCanvas canvas, ReadOnlySpan<Node> nodes, in Rect region)
    {
        foreach (var node in nodes)
        {
            if (!node.Paint.TreeBounds.IsEmpty && node.Paint.TreeBounds.Overlaps(region))
                DrawTree(canvas, node, region);
        }
    }

    // A smooth clip would make everything under it several times dearer, and its edge would vary with the region. So the clips
    // are sharp, and each corner is drawn apart and then cut to shape.
    private void DrawMasked(SKCanvas canvas, RoundRect mask, bool isOutside, ReadOnlySpan<Node> nodes, in Rect region)
    {
        canvas.Save();
        canvas.ClipRect(mask.Rect.ToSkia(), isOutside ? SKClipOperation.Difference : SKClipOperation.Intersect);
        for (int corner = 0; corner < mask.CornerCount; corner++)
            canvas.ClipRect(mask.Corner(corner).ToSkia(), SKClipOperation.Difference);
        DrawTrees(canvas, nodes, region);
        canvas.Restore();

        for (int corner = 0; corner < mask.CornerCount; corner++)
        {
            var part = mask.Corner(corner).Intersection(region);
            if (part.IsEmpty)
                continue;
            canvas.SaveLayer(part.ToSkia(), null);
            m_Painter.Region = part;
            DrawTrees(canvas, nodes, part);
            m_Painter.CutCorner(mask, corner, keepsOutside: isOutside);
            canvas.Restore();
        }
        m_Painter.Region = region;
    }

    private void DrawGraphics(Node node)
    {
        m_Painter.Enter(node);
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic)
                graphic.Draw(m_Painter);
        }
    }
}
