namespace Quellory.Engine;

/// <summary>
/// Keeps a window that asks the player from being answered unseen. No press counts below its node that comes before it
/// is shown or within <see cref="MomentSeconds"/> after, on the real clock, so a quick second click meant for what lay
/// there before changes nothing. Keys are held back in the same way.
/// </summary>
public sealed class PressShield : Component
{
    /// <summary>As long as a popup takes to ease in, and shorter than anyone takes to read a question and answer it.</summary>
    public const double MomentSeconds = 0.3;

    private double m_EnabledAt;

    /// <summary>The shield of a window that a press at this moment on a node lies in and that keeps the press from it.</summary>
    internal static PressShield? HoldingBack(Node node, double now) =>
        WindowOf(node) is (var shield, var shownAt) && now < shownAt + MomentSeconds ? shield : null;

    /// <summary>Of the windows that a node lies in, the one that has been shown for the shortest time, and since when.</summary>
    internal static (PressShield Shield, double ShownAt)? WindowOf(Node node)
    {
        (PressShield Shield, double ShownAt)? latest = null;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<PressShield>() is not { IsRunning: true } shield)
                continue;
            double shownAt = shield.ShownAt();
            if (latest is null || shownAt > latest.Value.ShownAt)
                latest = (shield, shownAt);
        }
        return latest;
    }

    protected override void OnEnable() => m_EnabledAt = Stage.Current.Clock.Real;

    // The window is shown once its node is active, every transparency group at and above it takes input, the layer that
    // holds it is drawn and no cover lies over it: whichever of them came last.
    private double ShownAt()
    {
        double shownAt = Math.Max(m_EnabledAt, Cover.LiftedOff(Node));
        for (var above = Node; above is not null; above = above.Parent)
            shownAt = Math.Max(shownAt, Math.Max(above.Group?.TakesInputSince ?? 0, above.Canvas?.EnabledSince ?? 0));
        return shownAt;
    }
}
