/*
 * Turns a node's boxes, shapes, sprites, tiles and text into canvas calls. Renderer calls Begin
 * for each region and Enter for each node, and the node's graphics then call the drawing methods,
 * which read the canvas, scale, matrix and opacity stored by those two calls. A method that sets
 * the canvas matrix resets it afterwards, because others draw straight in window pixels. The
 * paints are shared too, so a setting left behind would show in a later call.
 */
using SkiaSharp;

namespace Quellory.Engine;

/// <summary>
/// Draws one node's graphics, given in that node's units. Whatever is neither scaled nor turned is moved to whole pixels
/// and copied from ready-made rasters: that is sharp, quick without a GPU, and the same under any clip.
/// </summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private readonly SKPaint m_SmoothPaint = new() { IsAntialias = true };
    /// <summary>
    /// SrcATop colours only where the layer already has pixels, so DrawSprite must open a layer
    /// before the gleam is drawn.
    /// </summary>
    private readonly SKPaint m_GleamPaint = new() { IsAntialias = true, BlendMode = SKBlendMode.SrcATop };
    private readonly SKPaint m_CutPaint = new();
    private SKCanvas m_Canvas = null!;
    private float m_Scale;
    private Matrix3x2 m_Matrix;
    private float m_Opacity;

    /// <summary>
    /// The cache owns its images and disposes of them all when it is cleared, which adding one to a
    /// full cache also does. Draw an image at once rather than keep it.
    /// </summary>
    public RasterCache Rasters { get; } = new();

    /// <summary>The pixels that are being drawn; the canvas is clipped to them.</summary>
    public Rect Region { get; set; }

    private bool IsPlain => IsPlainMatrix(m_Matrix, m_Scale);

    /// <summary>
    /// The comparison is exact: at scale 2, a node enlarged by 1.01 has M11 = 2.02 and takes the
    /// smooth path.
    /// </summary>
    public static bool IsPlainMatrix(in Matrix3x2 matrix, float scale) =>
        matrix.M11 == scale && matrix.M22 == scale && matrix.M12 == 0;

    /// <summary>Starts on a region of the window, in pixels, at a number of pixels per unit.</summary>
    public void Begin(SKCanvas canvas, Rect region, float scale) => (m_Canvas, Region, m_Scale) = (canvas, region, scale);

    public void Enter(Node node) => (m_Matrix, m_Opacity) = (node.Paint.Matrix, node.Paint.Opacity);

    /// <summary>
    /// The node must have a mask. Its rectangle is rounded just as DamageTracker rounds it for the
    /// clip, so both end on the same pixels.
    /// </summary>
    public RoundRect MaskOf(Node node) =>
        RoundRect.Of(Rect.OfSize(node.Rect.Size).Transformed(node.Paint.Matrix).Rounded(), node.Mask!.CornerRadius * m_Scale);

    /// <summary>Erases what has been drawn on one side of a corner's arc.</summary>
    public void CutCorner(RoundRect shape, int corner, bool keepsOutside)
    {
        // Only the disc's opacity counts: DstOut keeps what lies outside it, DstIn what lies
        // inside. The corner needs a layer of its own, or the pixels beneath would be erased as
        // well.
        m_CutPaint.BlendMode = keepsOutside ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        DrawCorner(shape, corner, Rasters.Disc(shape.Radius, 0, Color.White), m_CutPaint);
    }

    public void DrawBox(Rect area, float radius, float outline, Color color)
    {
        if (area.IsEmpty || color.A <= 0)
            return;
        if (IsPlain)
        {
            // Rounding the outline up keeps a thin one visible: 0.4 units at scale 2 is 0.8
            // pixels, drawn as 1. Zero stays zero, which means a filled box.
            DrawPlainBox(area.Transformed(m_Matrix).Rounded(), radius * m_Scale, (int)MathF.Ceiling(outline * m_Scale), color);
            return;
        }

        m_SmoothPaint.Color = Faded(color);
        (m_SmoothPaint.IsStroke, m_SmoothPaint.StrokeWidth) = (outline > 0, outline);
        m_Canvas.SetMatrix(m_Matrix.ToSkia());
        // A stroke is centred on its path, so the path moves inwards by half the outline. With an
        // outline of 2 it lies 1 inside the area, and the stroke reaches exactly to the edge.
        m_Canvas.DrawRoundRect(area.Grown(-outline / 2).ToSkia(), radius - outline / 2, radius - outline / 2, m_SmoothPaint);
        m_Canvas.ResetMatrix();
        // DrawShape and DrawText use this paint without setting IsStroke, and would otherwise draw
        // outlines.
        m_SmoothPaint.IsStroke = false;
    }

    /// <param name="shape">Drawn in a square of size 1, which is stretched over the area.</param>
    public void DrawShape(SKPath shape, Rect area, Color color)
    {
        m_SmoothPaint.Color = Faded(color);
        // The leftmost matrix applies first: for an area at (10, 20) of size (40, 30), the point
        // (0.5, 0.5) becomes (30, 35) before the node's matrix.
        m_Canvas.SetMatrix((Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Position) * m_Matrix).ToSkia());
        m_Canvas.DrawPath(shape, m_SmoothPaint);
        m_Canvas.ResetMatrix();
    }

    /// <param name="turn">Radians about the middle of the area.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, Material? material, float turn = 0)
    {
        var image = Raster(sprite, area.Size, tint, material);
        var matrix = turn == 0 ? m_Matrix : Matrix3x2.CreateRotation(turn, area.Center) * m_Matrix;
        var bounds = area.Transformed(matrix);
        float gleam = material?.Gleam is { } names ? material.GetFloat(names.PositionName) : 0;
        bool gleams = gleam is > 0 and < 1;
        // The layer holds the sprite alone, so that the gleam falls on its pixels and not on what
        // is behind it.
        if (gleams)
            m_Canvas.SaveLayer(bounds.RoundedOut().ToSkia(), null);

        // The raster already contains the tint's colour, but is cached without its opacity, which
        // is applied here.
        m_Paint.Color = Faded(tint);
        if (IsPlainMatrix(matrix, m_Scale))
        {
            var corner = bounds.Rounded();
            m_Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, m_Paint);
        }
        else
        {
            m_Canvas.SetMatrix(matrix.ToSkia());
            m_Canvas.DrawImage(image, area.ToSkia(), s_Smooth, m_Paint);
            m_Canvas.ResetMatrix();
        }

        if (!gleams)
            return;
        DrawGleam(bounds, gleam, material!.GetFloat(material.Gleam!.StrengthName));
        m_Canvas.Restore();
    }

    /// <param name="tile">Where one of the tiles lies.</param>
    public void DrawTiles(Sprite sprite, Rect area, Rect tile, Color tint, Material? material)
    {
        var visible = area.Transformed(m_Matrix).Rounded().Intersection(Region);
        if (visible.IsEmpty || tile.IsEmpty)
            return;

        var image = Raster(sprite, tile.Size, tint, material);
        var anchor = tile.Transformed(m_Matrix).Rounded().Position;
        // The step is the raster's whole pixel size, so tiles meet without gaps. The cache makes
        // rasters at least 1 pixel wide and high, so the loops below end.
        var step = new Vector2(image.Width, image.Height);
        // Finds the last tile that starts at or before the visible corner: with an anchor of 5, a
        // step of 32 and a corner at 100, 95 / 32 rounds down to 2, giving 69. Counting from the
        // anchor keeps the pattern still whichever region is drawn.
        var first = anchor + Vector2.Round((visible.Position - anchor) / step, MidpointRounding.ToNegativeInfinity) * step;
        m_Paint.Color = Faded(tint);
        m_Canvas.Save();
        m_Canvas.ClipRect(visible.ToSkia());
        for (float y = first.Y; y < visible.Bottom; y += step.Y)
        {
            for (float x = first.X; x < visible.Right; x += step.X)
                m_Canvas.DrawImage(image, x, y, SKSamplingOptions.Default, m_Paint);
        }
        m_Canvas.Restore();
    }

    public void DrawText(SKTextBlob text, Vector2 baseline, Color color)
    {
        var matrix = Matrix3x2.CreateTranslation(baseline) * m_Matrix;
        // Only the baseline's height is moved to a whole pixel; the position across keeps its
        // fraction.
        if (IsPlain)
            matrix.M32 = MathF.Floor(matrix.M32 + 0.5f);
        m_SmoothPaint.Color = Faded(color);
        m_Canvas.SetMatrix(matrix.ToSkia());
        m_Canvas.DrawText(text, 0, 0, m_SmoothPaint);
        m_Canvas.ResetMatrix();
    }

    public void Dispose()
    {
        Rasters.Dispose();
        m_Paint.Dispose();
        m_SmoothPaint.Dispose();
        m_GleamPaint.Dispose();
        m_CutPaint.Dispose();
    }

    private SKColor Faded(Color color) => color.WithAlpha(color.A * m_Opacity).ToSkia();

    /// <summary>
    /// The size follows the window's scale but not the node's own, so a node that grows or shrinks
    /// reuses one raster, stretched.
    /// </summary>
    private SKImage Raster(Sprite sprite, Vector2 size, Color tint, Material? material) =>
        Rasters.Art(sprite, (int)MathF.Round(size.X * m_Scale), (int)MathF.Round(size.Y * m_Scale), tint, material?.Duotone);

    private void DrawPlainBox(Rect box, float radius, int outline, Color color)
    {
        // The radius is at least the outline, so each corner square can hold the ring's full
        // thickness. A box 1 pixel high gets a radius of 0, which also makes the outline 0 below,
        // and is therefore filled.
        var shape = RoundRect.Of(box, Math.Max(radius, outline));
        int r = shape.Radius;
        outline = Math.Min(outline, r);
        m_Paint.Color = Faded(color);
        // The bands, sides and corners do not overlap; a translucent colour would be darker or
        // denser where two of them met.
        float band = outline > 0 ? outline : r;
        Fill(new Rect(box.X + r, box.Y, box.Width - 2 * r, band));
        Fill(new Rect(box.X + r, box.Bottom - band, box.Width - 2 * r, band));
        if (outline > 0)
        {
            Fill(new Rect(box.X, box.Y + r, outline, box.Height - 2 * r));
            Fill(new Rect(box.Right - outline, box.Y + r, outline, box.Height - 2 * r));
        }
        else
        {
            Fill(new Rect(box.X, box.Y + r, box.Width, box.Height - 2 * r));
        }

        for (int corner = 0; corner < shape.CornerCount; corner++)
        {
            if (shape.Corner(corner).Overlaps(Region))
                DrawCorner(shape, corner, Rasters.Disc(r, outline, color), m_Paint);
        }
    }

    private void DrawCorner(RoundRect shape, int corner, SKImage disc, SKPaint paint) =>
        m_Canvas.DrawImage(disc, shape.Quarter(corner).ToSkia(), shape.Corner(corner).ToSkia(), SKSamplingOptions.Default, paint);

    private void Fill(Rect rect)
    {
        var visible = rect.Intersection(Region);
        if (!visible.IsEmpty)
            m_Canvas.DrawRect(visible.ToSkia(), m_Paint);
    }

    private void DrawGleam(Rect bounds, float position, float strength)
    {
        // The middle of the streak runs from half a width left of the bounds at position 0 to half
        // a width right of them at 1. At 0.5 it is in the centre.
        float x = bounds.X + bounds.Width * (2 * position - 0.5f), lean = bounds.Width * 0.3f;
        m_GleamPaint.Color = Color.White.WithAlpha(strength).ToSkia();
        m_GleamPaint.StrokeWidth = bounds.Width * 0.22f;
        m_Canvas.DrawLine(x + lean, bounds.Y - lean / 2, x - lean, bounds.Bottom + lean / 2, m_GleamPaint);
    }
}
