using SkiaSharp;

namespace Quellory.Engine;

/// <summary>A piece of text where it was set.</summary>
internal sealed class TextRun(TextPiece piece, float size, Vector2 baseline) : IDisposable
{
    private SKTextBlob? m_Blob;

    public string? Link => piece.Link;

    /// <summary>The left end of the baseline.</summary>
    public Vector2 Baseline => baseline;

    /// <summary>From above the accents to below the descenders.</summary>
    public Rect Bounds => new(baseline.X, baseline.Y - size, piece.Width * size, size * 1.3f);

    public Rect Underline => new(baseline.X, baseline.Y + size * 0.12f, piece.Width * size, size * 0.08f);

    public SKTextBlob? Blob => m_Blob ??= piece.Font.Shape(piece.Text, size);

    public void Dispose() => m_Blob?.Dispose();
}
