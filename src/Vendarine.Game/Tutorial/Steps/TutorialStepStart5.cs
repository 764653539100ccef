/*
 * From CASH_GOAL on, RevealAt activates both the hint's root and the parent node of the start-all
 * button; a tap calls StartCompany before it reports completion.
 */
namespace Quellory;

/// <summary>Use the start-all button, which appears at some cash.</summary>
public sealed class TutorialStepStart5() : TutorialStepBase(5)
{
    public const double CASH_GOAL = 100;

    public required StarterAllCompany m_StartCompanyBtn { private get; init; }
    public required Node m_Root { private get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        RevealAt(CASH_GOAL, m_Root, m_StartCompanyBtn.Node.Parent!);
    }

    protected override void OnTap()
    {
        m_StartCompanyBtn.StartCompany();
        OnComplete.Raise();
    }
}
