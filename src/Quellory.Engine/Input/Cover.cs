namespace Quellory.Engine;

/// <summary>
/// Hides all that is drawn below it while it is up: running, with every transparency group at and above it stopping the
/// pointer, on a layer that is drawn. A window below it cannot be seen before it lifts, so its guard counts from then. For
/// a node over the whole picture that takes every press, such as a curtain over the start-up.
/// </summary>
public sealed class Cover : Component, ILatePerFrame
{
    private static readonly RunLocal<List<Cover>> s_All = new(() => []);

    private bool m_WasUp;
    private double m_LiftedAt = double.NegativeInfinity;

    /// <summary>When, on the real clock, the last cover drawn over a node lifted off it; infinity while one is up.</summary>
    internal static double LiftedOff(Node node)
    {
        double liftedAt = double.NegativeInfinity;
        foreach (var cover in s_All.Value)
        {
            if (cover.Node.IsDrawnOver(node))
                liftedAt = Math.Max(liftedAt, cover.LiftedAt());
        }
        return liftedAt;
    }

    public void OnLateFrame() => Note();

    protected override void OnCreate() => s_All.Value.Add(this);

    protected override void OnEnable() => Note();

    protected override void OnDisable() => Note();

    protected override void OnDestroy() => s_All.Value.Remove(this);

    private static double Now => Stage.Current.Clock.Real;

    // It is seen to go in the frame that it goes in, though that is noted only at the frame's end.
    private double LiftedAt() => IsUp() ? double.PositiveInfinity : m_WasUp ? Now : m_LiftedAt;

    private void Note()
    {
        bool isUp = IsUp();
        if (m_WasUp && !isUp)
            m_LiftedAt = Now;
        m_WasUp = isUp;
    }

    private bool IsUp()
    {
        if (!IsRunning)
            return false;
        for (var above = Node; above is not null; above = above.Parent)
        {
            if (above.Group is { BlocksPointer: false } || above.Canvas is { Enabled: false })
                return false;
        }
        return true;
    }
}
