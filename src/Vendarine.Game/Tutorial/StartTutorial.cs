namespace Quellory;

/// <summary>The first-run tutorial: shows the one step that the stored step number names.</summary>
public sealed class StartTutorial : Component
{
    private static readonly RunLocal<bool> s_IsTutorComplete = new(() => false);

    private SavedDataInt m_StepSave = null!;

    /// <summary>Whether the last check found the tutorial complete.</summary>
    public static bool IsTutorComplete => s_IsTutorComplete.Value;

    public required IReadOnlyList<TutorialStepBase> m_Steps { private get; init; }

    public void Check()
    {
        // Either value is proof enough: a late game must not be sent back to the first step by one damaged key.
        var isCompleteSave = ProgressManager.Instance.IsTutorialCompleteSave;
        s_IsTutorComplete.Value = m_StepSave.Value >= m_Steps.Count || isCompleteSave.Value;
        if (!IsTutorComplete)
        {
            for (int i = 0; i < m_Steps.Count; i++)
                m_Steps[i].Node.IsActive = i == m_StepSave.Value;
            return;
        }

        isCompleteSave.Set(true);
        m_Steps.FirstOrDefault(step => step.Node.IsActive)?.RestoreHiddenObjects();
        Node.IsActive = false;
    }

    protected override void OnCreate() => m_StepSave = ProgressManager.Instance.StartTutorialSave;

    protected override void OnStart()
    {
        foreach (var step in m_Steps)
            step.OnComplete.Listen(this, OnStepFinish);
        Check();
        if (!IsTutorComplete && m_StepSave.Value == 0)
            AdjustManager.Instance?.SendStartTutorial();
    }

    private void OnStepFinish()
    {
        Log.Info("### OnStepFinish");
        Check();
        if (IsTutorComplete)
            AdjustManager.Instance?.SendEndTutorial();
    }
}
