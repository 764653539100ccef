namespace Vendarine.Playtest;

/// <summary>The machine and the build that a <see cref="HeadlessGame"/> runs on.</summary>
public sealed record HeadlessOptions
{
    public bool IsDevelopmentBuild { get; init; }
    public Settings Settings { get; init; } = new();

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = "en-US";

    public int Seed { get; init; } = 1;

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; init; } = GameContent.CanvasSize;

    /// <summary>Whether play goes on after a callback has thrown. Otherwise the frame's caller gets the exception.</summary>
    public bool ToleratesUncaught { get; init; }

    /// <summary>Takes the place of the network.</summary>
    public IHttpClient? Http { get; init; }

    /// <summary>Runs at every start, before the first frame.</summary>
    public Action<Stage>? Prepare { get; init; }

    /// <summary>Builds a scene to start in instead of the game's first, for trying a piece on its own.</summary>
    public Func<IEnumerable<Node>>? Scene { get; init; }
}
