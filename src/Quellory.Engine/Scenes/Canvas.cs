namespace Quellory.Engine;

/// <summary>Makes a top object a layer of the picture. Disabled, the layer is neither drawn nor hit, but runs on.</summary>
public sealed class Canvas : Component
{
    /// <summary>Layers of a higher order lie above; a top object without a canvas has order 0.</summary>
    public int Order { get; init; }

    /// <summary>For what an outside service shows above the game while the game is paused. It must count real time.</summary>
    public bool RunsWhilePaused { get; init; }

    public Vector2 Size => Node.Rect.Size;

    /// <summary>When, on the real clock, the layer was last switched on: for a window that must be seen.</summary>
    internal double EnabledSince { get; private set; }

    protected override void OnEnable() => EnabledSince = Stage.Current.Clock.Real;
}
