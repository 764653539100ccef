using SkiaSharp;

namespace Vendarine.Playtest;

// The player's eyes.
public sealed partial class HeadlessGame
{
    /// <summary>In pixels. It holds across restarts.</summary>
    public Vector2 WindowSize
    {
        get => Options.WindowSize;
        set
        {
            Options = Options with { WindowSize = value };
            m_Run?.Stage.Viewport.PixelSize = value;
        }
    }

    /// <summary>The labels that are in view or can be scrolled into view. Lying behind a popup does not hide one.</summary>
    public IEnumerable<Label> VisibleLabels
    {
        get
        {
            Stage.Root.UpdateLayout();
            return FindAll<Label>().Where(label =>
                label is { IsRunning: true, Text.Length: > 0, Color.A: > 0, Node.IsShown: true } && IsWithinReach(label.Node));
        }
    }

    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.PlainText);

    /// <summary>
    /// Whether one of the <see cref="VisibleLabels"/> holds a text, other than as a part of a longer word or number.
    /// </summary>
    public bool Shows(string text) => VisibleTexts.Any(shown => HoldsWhole(shown, text));

    /// <summary>Draws the present moment from nothing.</summary>
    public HeadlessGame Draw(Action<SKSurface>? use = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)WindowSize.X, (int)WindowSize.Y));
        using var renderer = new Renderer(Stage);
        renderer.Draw(surface.Canvas);
        use?.Invoke(surface);
        return this;
    }

    /// <summary>Draws the present moment into a PNG file.</summary>
    public HeadlessGame Screenshot(string path) => Draw(surface =>
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.Span);
    });

    private static bool HoldsWhole(string shown, string text)
    {
        bool Splits(int at) => at > 0 && at < shown.Length
            && (char.IsDigit(shown[at]) ? char.IsDigit(shown[at - 1]) : char.IsLetter(shown[at]) && char.IsLetter(shown[at - 1]));

        return Enumerable.Range(0, shown.Length)
            .Any(start => shown.AsSpan(start).StartsWith(text) && !Splits(start) && !Splits(start + text.Length));
    }

    private bool IsWithinReach(Node node)
    {
        var window = node.Parent?.FindAbove<IScrollView>()?.Node ?? node;
        return window.WorldRect.Grown(-0.5f).Overlaps(Stage.Root.Rect);
    }
}
