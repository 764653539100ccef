namespace Quellory.Engine.Tests;

/// <summary>A bare stage of 200 by 400 units for each test.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Style =
        new(new Font(() => typeof(StageTest).Assembly.GetManifestResourceStream("font")!), 20, Color.Black);

    protected Stage Stage { get; } = new(new Vector2(200, 400), new MemoryLog());

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Load(params Node[] objects)
    {
        string name = Guid.NewGuid().ToString();
        Stage.Scenes.Register(name, () => objects);
        Stage.Scenes.Load(name);
        Step();
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step(1.0 / 60);
    }

    /// <summary>Presses at the first point, passes the others a frame apart, and releases at the last.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Stage.Input.PointerDown(points[0]);
        foreach (var point in points)
        {
            Stage.Input.PointerMove(point);
            Step();
        }
        Stage.Input.PointerUp(points[^1]);
        Step();
    }

    /// <summary>The calls noted since this was last asked.</summary>
    protected string TakeCalls()
    {
        string calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }
}
