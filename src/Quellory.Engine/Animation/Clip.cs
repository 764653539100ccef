namespace Quellory.Engine;

/// <summary>A piece of animation: poses things for a progress from 0 to 1.</summary>
public sealed record Clip(float Seconds, Action<float> Pose)
{
    /// <summary>A loop stands still while nobody can see its animator's node.</summary>
    public bool Loops { get; init; }

    /// <summary>The clip's event: called once it has played to its end, and not when another clip cuts it short.</summary>
    public Action? Ended { get; init; }
}
