using System.Diagnostics;
using SkiaSharp;

namespace Vendarine.Playtest;

/// <summary>The late game on a CPU surface of the canvas's size, drawn after every frame as it is in a window.</summary>
internal sealed class BenchGame : IDisposable
{
    private const double SettlingSeconds = 3;

    private readonly SKSurface m_Surface = SKSurface.Create(
        new SKImageInfo((int)GameContent.CanvasSize.X, (int)GameContent.CanvasSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul));

    private readonly Renderer m_Renderer;

    public BenchGame()
    {
        m_Renderer = new Renderer(Game.Stage);
        Play(SettlingSeconds);
    }

    public HeadlessGame Game { get; } = HeadlessGame.StartInWorld(Saves.LateGame);

    /// <summary>The buttons that open the screens.</summary>
    public BarButton[] BarButtons => [.. Game.Stage.Root.Subtree().OfType<BarButton>()];

    /// <summary>Runs one frame: its logic, its commit and its drawing.</summary>
    public FrameCost Frame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        Game.Step();
        m_Renderer.Draw(m_Surface.Canvas);
        return new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public List<FrameCost> Play(double seconds) => [.. Enumerable.Range(0, (int)Game.FramesIn(seconds)).Select(_ => Frame())];

    /// <summary>The milliseconds that it takes to draw the present picture again from nothing.</summary>
    public double Repaint()
    {
        m_Renderer.InvalidateAll();
        long began = Stopwatch.GetTimestamp();
        m_Renderer.Draw(m_Surface.Canvas);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Clicks a control, and plays for as long as a screen takes to slide.</summary>
    public List<FrameCost> Click(Node control)
    {
        var point = Aim.At(control, out string obstacle) ?? throw new PlaytestException($"{Aim.PathOf(control)}: {obstacle}");
        Game.Stage.Input.PointerDown(point);
        Game.Stage.Input.PointerUp(point);
        Game.Stage.Input.PointerLeave();
        return Play(0.4);
    }

    /// <summary>Flings the list that lies in the middle of the screen down and up again, and plays each glide.</summary>
    public List<FrameCost> Scroll()
    {
        var low = GameContent.CanvasSize * new Vector2(0.5f, 0.85f);
        var high = GameContent.CanvasSize * new Vector2(0.5f, 0.45f);
        return [.. Fling(low, high), .. Fling(high, low)];
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Surface.Dispose();
        Game.Dispose();
    }

    private List<FrameCost> Fling(Vector2 from, Vector2 to)
    {
        const int DragFrames = 20;
        var input = Game.Stage.Input;
        List<FrameCost> frames = [];
        input.PointerDown(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            input.PointerMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
            frames.Add(Frame());
        }
        input.PointerUp(to);
        input.PointerLeave();
        return [.. frames, .. Play(0.75)];
    }
}
