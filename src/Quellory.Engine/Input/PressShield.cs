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

    /// <summary>Whether a press at this moment on a node is kept from a window that it lies in.</summary>
    internal static bool HoldsBack(Node node, double now)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<PressShield>() is { IsRunning: true } shield && now < shield.ShownAt() + MomentSeconds)
                return true;
        }
        return false;
    }

    protected override void OnEnable() => m_EnabledAt = Stage.Current.Clock.Real;

    // The window is shown once its node is active and every transparency group at and above it takes input.
    private double ShownAt()
    {
        double shownAt = m_EnabledAt;
        for (var above = Node; above is not null; above = above.Parent)
            shownAt = Math.Max(shownAt, above.Group?.TakesInputSince ?? 0);
        return shownAt;
    }
}
