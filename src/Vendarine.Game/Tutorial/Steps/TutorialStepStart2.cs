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

    // With no level left to buy, the button would be waited for in vain.
    private void Check() => m_Root.IsActive = m_CompanyUpgradeButton.Interactable
        || m_CompanyUpgradeButton.Node.FindAbove<Company>() is { Data.Save.LevelData.IsLevelMaxReached: true };
}
