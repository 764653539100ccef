namespace Quellory;

/// <summary>Hire a manager. The tutorial ends here, whether or not the cash covers that.</summary>
public sealed class TutorialStepStart7() : TutorialStepBase(7)
{
    public required DownHudBttn m_MgrButton { private get; init; }
    public required ManagerItemAutomatization m_Mgr { private get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        if (!m_MgrButton.IsActive)
            DownHudBttn.OnChangedEvent.Raise(m_MgrButton);
    }

    protected override void OnTap()
    {
        OnComplete.Raise();
        m_Mgr.BuyAction();
    }
}
