namespace Quellory.UI;

/// <summary>The full-screen celebration of an investors claim. It plays whenever its object is activated.</summary>
public sealed class PrestigeFS : Component
{
    public const string START_TRIGGER = "Start";

    public required Animator m_Anim { private get; init; }

    /// <summary>The picture that the animation is drawn into, for a scene that has one. The code does not use it.</summary>
    public Sprite? m_Raw { get; init; }

    public required float m_AnimDiration { private get; init; }
    public required IReadOnlyList<Node> m_ShowAfterAnim { private get; init; }
    public required Button m_FullScreenHideButton { private get; init; }

    protected override void OnEnable()
    {
        StopAllRoutines();
        SetFinished(false);
        m_Anim.SetTrigger(START_TRIGGER);
        After(m_AnimDiration, () =>
        {
            SetFinished(true);
            AudioManager.Instance.PlayBooster();
        });
    }

    private void SetFinished(bool isFinished)
    {
        m_FullScreenHideButton.Interactable = isFinished;
        foreach (var node in m_ShowAfterAnim)
            node.IsActive = isFinished;
    }
}
