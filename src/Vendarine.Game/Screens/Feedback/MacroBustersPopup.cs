namespace Quellory.UI;

/// <summary>
/// The toast of a macro bonus. It closes itself. Toasts that come while one is shown follow it in turn, so that a jump
/// over several bonuses shows each; one with others behind it makes way for them after half its time.
/// </summary>
public sealed class MacroBustersPopup : UIPanelAnimated
{
    private readonly Queue<(Func<string> Description, Sprite Icon)> m_Waiting = [];
    private bool m_IsPlaying;

    public float m_ShowDuration { private get; init; } = 2;
    public required Label m_Description { private get; init; }
    public required Image m_Icon { private get; init; }

    /// <summary>Does nothing: a toast needs its text and icon.</summary>
    public override void Show() { }

    /// <param name="description">Put together again after a change of language.</param>
    public void Show(Func<string> description, Sprite icon)
    {
        m_Waiting.Enqueue((description, icon));
        if (!m_IsPlaying)
            StartRoutine(PlayWaiting());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Waiting.Clear();
        m_IsPlaying = false;
    }

    private IEnumerator<Wait> PlayWaiting()
    {
        m_IsPlaying = true;
        while (m_Waiting.TryDequeue(out var toast))
        {
            m_Icon.Sprite = toast.Icon;
            m_Description.ShowLocalized(toast.Description);
            base.Show();
            for (double shown = 0; shown < m_ShowDuration && (m_Waiting.Count == 0 || shown < m_ShowDuration / 2);)
            {
                yield return Wait.NextFrame;
                shown += IsOutOfSight ? 0 : Stage.Current.Clock.Delta;
            }
        }
        m_IsPlaying = false;
        Hide();
    }

    // A toast's time runs only while the player can see it: not behind a reward window, so that a jump's toasts are not
    // spent behind its prizes, nor while its layer is held back under a screen that bought levels.
    private bool IsOutOfSight => Node.Parent is { IsShown: false } || UiController.Instance.GetWindow<RewardPopup>().IsVisible;
}
