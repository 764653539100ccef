namespace Quellory;

/// <summary>Start a company.</summary>
public sealed class TutorialStepStart1() : TutorialStepBase(1)
{
    /// <summary>Time to watch the first cycle before the next step.</summary>
    private const float WATCH_SECONDS = 1;

    public required Button m_CompanyStartButton { private get; init; }
    public required Node m_Root { private get; init; }

    protected override void OnTap() => StartRoutine(ActionRoutine());

    private IEnumerator<Wait> ActionRoutine()
    {
        m_Root.IsActive = false;
        m_CompanyStartButton.Clicked.Raise();
        yield return Wait.Seconds(WATCH_SECONDS);
        OnComplete.Raise();
    }
}
