namespace Quellory;

/// <summary>Shows the word for loading on its node's label, with dots that count up in game time.</summary>
public sealed class LoaderTextAnimation : Component
{
    private Label m_Text = null!;
    private Routine? m_AnimationLoading;

    public int m_PointsCount { private get; init; } = 3;

    /// <summary>Seconds from one dot to the next.</summary>
    public float m_PointDelay { private get; init; } = 0.5f;

    public void StartLoadingText()
    {
        StopLoadingText();
        m_AnimationLoading = StartRoutine(Animate());
    }

    /// <summary>The label keeps its last text.</summary>
    public void StopLoadingText() => m_AnimationLoading?.Stop();

    protected override void OnCreate() => m_Text = Node.Require<Label>();

    private IEnumerator<Wait> Animate()
    {
        for (int dots = 0; ; dots = dots < m_PointsCount ? dots + 1 : 0)
        {
            string points = new('.', dots);
            m_Text.ShowLocalized(() => ScriptLocalization.General_Hud.LOADING + points);
            yield return Wait.Seconds(m_PointDelay);
        }
    }
}
