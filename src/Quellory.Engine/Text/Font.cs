using SkiaSharp;

namespace Quellory.Engine;

/// <summary>A typeface in one weight, read on first use. Measures are for a type size of 1.</summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    private readonly Lazy<SKTypeface> m_Typeface;
    private readonly ThreadLocal<SKFont> m_Scratch;

    public Font(Func<Stream> open)
    {
        m_Typeface = new Lazy<SKTypeface>(() =>
        {
            using var stream = open();
            using var data = SKData.Create(stream);
            return SKTypeface.FromData(data);
        });
        m_Scratch = new ThreadLocal<SKFont>(() =>
            new SKFont(m_Typeface.Value) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });
    }

    internal float CapHeight => At(MeasuringSize).Metrics.CapHeight / MeasuringSize;

    /// <summary>Reads the typeface now, so that the first frame with text does not have to.</summary>
    public void Preload() => _ = m_Typeface.Value;

    public bool HasGlyph(char character) => At(MeasuringSize).ContainsGlyph(character);

    internal float Measure(string text) => At(MeasuringSize).MeasureText(text) / MeasuringSize;

    internal SKTextBlob? Shape(string text, float size) => SKTextBlob.Create(text, At(size));

    private SKFont At(float size)
    {
        var font = m_Scratch.Value!;
        font.Size = size;
        return font;
    }
}
