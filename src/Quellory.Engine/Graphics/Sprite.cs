using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quellory.Engine;

/// <summary>A piece of vector art. It is parsed on first use, on whichever thread asks first.</summary>
public sealed class Sprite(string name, Func<string> readSvg)
{
    // The parser keeps state of its own between documents.
    private static readonly Lock s_ParserLock = new();

    private readonly Lazy<SKPicture> m_Picture = new(() => Parse(name, readSvg()));

    public string Name => name;

    /// <summary>The size that the art was drawn at.</summary>
    public Vector2 Size => new(m_Picture.Value.CullRect.Width, m_Picture.Value.CullRect.Height);

    /// <summary>Parses the art now, so that its first frame does not have to.</summary>
    public void Preload() => _ = m_Picture.Value;

    /// <summary>The art's pixels at its own size, row by row.</summary>
    public Color[] ReadPixels() => ReadPixels((int)Size.X, (int)Size.Y);

    public Color[] ReadPixels(int width, int height)
    {
        using var image = Rasterize(width, height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.RgbaF32, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return MemoryMarshal.Cast<byte, Color>(bitmap.GetPixelSpan()).ToArray();
    }

    public byte[] ToPng(int width, int height)
    {
        using var image = Rasterize(width, height);
        using var png = image.Encode();
        return png.ToArray();
    }

    public override string ToString() => name;

    internal SKImage Rasterize(int width, int height, SKColorFilter? filter = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        if (filter is not null)
        {
            using var paint = new SKPaint { ColorFilter = filter };
            surface.Canvas.SaveLayer(paint);
        }
        surface.Canvas.DrawPicture(m_Picture.Value);
        surface.Canvas.RestoreToCount(1);
        return surface.Snapshot();
    }

    private static SKPicture Parse(string name, string svg)
    {
        lock (s_ParserLock)
        {
            // Recorded into a picture of our own, so that the parsed document can be let go.
            using var document = new SKSvg();
            var parsed = document.FromSvg(svg) ?? throw new InvalidDataException($"{name}: not a picture.");
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }
}
