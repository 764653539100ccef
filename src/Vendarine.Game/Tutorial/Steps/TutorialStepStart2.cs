namespace Quellory;

/// <summary>Level that company up, once the cash covers it.</summary>
public sealed class TutorialStepStart2() : TutorialStepBase(2)
{
    public required Button m_CompanyUpgradeButton { private get; init; }
    public required Node m_Root { private get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        ListenToCash(Check);
        Check();
    }

    protected override void OnTap()
    {
        m_CompanyUpgradeButton.Clicked.Raise();
        OnComplete.Raise();
    }

    private void Check() => m_Root.IsActive = m_CompanyUpgradeButton.Interactable;
}
