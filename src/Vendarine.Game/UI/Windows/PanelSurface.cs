namespace Quellory.UI;

/// <summary>What showing and hiding a window or a panel acts on: its transparency group and the animators below it.</summary>
internal sealed class PanelSurface
{
    private readonly List<Animator> m_Animators;

    /// <summary>Stops the animators and leaves the group as the scene made it.</summary>
    public PanelSurface(Node node)
    {
        Group = node.Require<TransparencyGroup>();
        m_Animators = node.FindAll<Animator>();
        EnableAnimators(false);
    }

    public TransparencyGroup Group { get; }

    public void SetShown(bool isShown)
    {
        Group.SetShown(isShown);
        EnableAnimators(isShown);
    }

    private void EnableAnimators(bool isEnabled)
    {
        foreach (var animator in m_Animators)
            animator.Enabled = isEnabled;
    }
}
