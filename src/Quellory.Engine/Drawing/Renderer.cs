using SkiaSharp;

namespace Quellory.Engine;

/// <summary>Draws a stage onto a surface that keeps its pixels between frames, repainting only what has changed.</summary>
public sealed class Renderer : IDisposable
{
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
        {
            canvas.Save();
            canvas.ClipRect(damage[i].ToSkia());
            m_Cover = FindCover(m_Stage.Root, damage[i]);
            if (m_Cover is null)
                canvas.Clear(SKColors.Black);
            m_Painter.Begin(canvas, damage[i], viewport.Scale);
            DrawTree(canvas, m_Stage.Root, damage[i]);
            canvas.Restore();
        }
        return damage;
    }

    public void Dispose()
    {
        m_Stage.Scenes.AssetsReleased.Forget(m_Painter.Rasters.Clear);
        m_Painter.Dispose();
    }

    /// <summary>The topmost node that hides a whole region by itself; nothing before it needs to be drawn there.</summary>
    private static Node? FindCover(Node node, in Rect region)
    {
        if (!node.Paint.TreeBounds.Contains(region) || node.Paint.Opacity < 1 || node.Paint.Matrix.M12 != 0)
            return null;

        var children = node.Mask is { CornerRadius: > 0 } ? [] : node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (FindCover(children[i], region) is { } cover)
                return cover;
        }
        if (!node.Paint.OwnBounds.Contains(region) || node.ShowsOutsideMask)
            return null;

        // With a margin: edges are moved to whole pixels, and corners are smoothed.
        var needed = region.Grown(2);
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true, OpaqueArea: { IsEmpty: false } area }
                && area.Transformed(node.Paint.Matrix).Contains(needed))
            {
                return node;
            }
        }
        return null;
    }

    private void DrawTree(SKCanvas canvas, Node node, in Rect region)
    {
        if (node == m_Cover)
            m_Cover = null;
        if (m_Cover is null && node.Paint.OwnBounds.Overlaps(region))
            DrawGraphics(node);
        if (node.Mask is { CornerRadius: > 0 })
            DrawRoundlyMasked(canvas, node, region);
        else
            DrawChildren(canvas, node, region);
    }

    // Everything is several times dearer to draw through a smooth clip, so only the columns that hold corners get one.
    private void DrawRoundlyMasked(SKCanvas canvas, Node node, in Rect region)
    {
        var (mask, radius) = m_Painter.MaskOf(node);
        float corner = MathF.Ceiling(radius);
        float left = Math.Clamp(mask.X + corner, region.X, region.Right);
        float right = Math.Clamp(mask.Right - corner, left, region.Right);
        ReadOnlySpan<float> edges = [region.X, left, right, region.Right];
        for (int i = 1; i < edges.Length; i++)
        {
            var column = Rect.FromEdges(edges[i - 1], region.Y, edges[i], region.Bottom);
            if (column.IsEmpty)
                continue;
            canvas.Save();
            canvas.ClipRect(column.ToSkia());
            m_Painter.Region = column;
            DrawChildren(canvas, node, column);
            canvas.Restore();
        }
        m_Painter.Region = region;
    }

    private void DrawChildren(SKCanvas canvas, Node node, in Rect region)
    {
        bool? clipsToOutside = null;
        foreach (var child in node.ChildSpan)
        {
            if (child.Paint.TreeBounds.IsEmpty || !child.Paint.TreeBounds.Overlaps(region))
                continue;
            if (node.Mask is not null && clipsToOutside != child.ShowsOutsideMask)
            {
                if (clipsToOutside is not null)
                    canvas.Restore();
                clipsToOutside = child.ShowsOutsideMask;
                canvas.Save();
                m_Painter.Clip(node, clipsToOutside.Value);
            }
            DrawTree(canvas, child, region);
        }
        if (clipsToOutside is not null)
            canvas.Restore();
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
