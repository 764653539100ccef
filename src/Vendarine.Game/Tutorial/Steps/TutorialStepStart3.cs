namespace Quellory;

/// <summary>Buy a further company. The player earns the first part of its price and is given the rest.</summary>
public sealed class TutorialStepStart3() : TutorialStepBase(3)
{
    public const double CASH_GOAL = 30;

    public required CompanyBuyButton m_CompanyBuyButton { private get; init; }
    public required Node m_Root { private get; init; }
    public required ScrollArea m_CompanyScroll { private get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        ListenToCash(OnCashChanged);
        Check();
    }

    protected override void OnTap()
    {
        m_CompanyBuyButton.BuyAction();
        OnComplete.Raise();
    }

    // The gift is a change of the cash like any other, so it repeats until the button unlocks.
    private void OnCashChanged()
    {
        if (Cash.Count >= CASH_GOAL && m_CompanyBuyButton.IsLock)
            Cash.Add(CASH_GOAL);
        Check();
    }

    private void Check()
    {
        Log.Info($"%%% {m_CompanyBuyButton.IsLock}");
        if (m_CompanyBuyButton.IsLock)
            return;
        m_CompanyScroll.VerticalNormalizedPosition = 1;
        m_Root.IsActive = true;
    }
}
