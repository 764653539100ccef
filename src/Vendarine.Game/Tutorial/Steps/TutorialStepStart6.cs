namespace Quellory;

/// <summary>Find the bottom bar, which appears once the cash covers the first manager.</summary>
public sealed class TutorialStepStart6() : TutorialStepBase(6)
{
    public const double CASH_GOAL = 1000;

    public required Node m_DownHud { private get; init; }
    public required Node m_Root { private get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        RevealAt(CASH_GOAL, m_Root, m_DownHud);
    }

    protected override void OnTap() => OnComplete.Raise();
}
