namespace Quellory.UI;

/// <summary>Flies its node to a target along a curve that bends up the screen, a little differently each time.</summary>
public sealed class BezierMoveEffect : Component, IFixedStep
{
    // Dice of its own: an effect must not change what the game draws.
    private static readonly RunLocal<Random> s_Random = new(() => new Random(Host.Current.Device.RandomSeed));

    private QuadraticBezierResolver? m_LinearResolverQ1;
    private float m_Duration = 1;
    private float m_CurrentTime;

    /// <summary>The least and the greatest share of the way at which the curve's control point lies.</summary>
    public Vector2 m_RelativePosition { private get; init; } = new(0.2f, 1);

    /// <summary>The least and the greatest distance of the control point from the straight way.</summary>
    public Vector2 m_Offset { private get; init; } = new(50, 100);

    /// <summary>Raised when the node has arrived.</summary>
    public OnEffectFinishEvent OnComplete { get; } = new();

    /// <summary>Between two points of the canvas, in seconds of game time.</summary>
    public void Play(Vector2 start, Vector2 target, float duration)
    {
        Node.WorldPosition = start;
        m_Duration = duration;
        m_CurrentTime = 0;

        Vector3 from = new(start, 0), to = new(target, 0);
        var onTheWay = Math3d.GetTransitionalPointRelative(from, to, Pick(m_RelativePosition));
        var side = Math3d.GetPerpendicular2D(from, to);
        var upwards = side.Y > 0 ? Math3d.ReverseDirection(side) : side;
        m_LinearResolverQ1 = new QuadraticBezierResolver(from, to, transitPoint: onTheWay + Pick(m_Offset) * upwards);
    }

    public void OnFixedStep()
    {
        if (m_LinearResolverQ1 is not { } curve)
            return;

        bool arrives = m_CurrentTime + GameTime.FixedStep >= m_Duration;
        Node.WorldPosition = curve.ResolvePosition(arrives ? 1 : m_CurrentTime / m_Duration).AsVector2();
        m_CurrentTime += GameTime.FixedStep;
        if (!arrives)
            return;
        m_LinearResolverQ1 = null;
        OnComplete.Raise(this);
    }

    private static float Pick(Vector2 range) => float.Lerp(range.X, range.Y, s_Random.Value.NextSingle());

    public sealed class OnEffectFinishEvent : Signal<BezierMoveEffect>;
}
