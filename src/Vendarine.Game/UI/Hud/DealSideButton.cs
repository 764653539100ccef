namespace Quellory.UI;

/// <summary>Counts down to the end of the special offer and opens it. It is there only while an offer is on.</summary>
public sealed class DealSideButton : Component
{
    private SpecialOfferPopup m_SpecialOfferPopup = null!;
    private SpecialOffersController m_Mgr = null!;
    private CountdownText m_TimerText = null!;

    public required Node m_TimerBg { private get; init; }

    protected override void OnStart()
    {
        m_SpecialOfferPopup = UiController.Instance.GetWindow<SpecialOfferPopup>();
        m_Mgr = SpecialOffersController.Instance;
        m_TimerText = new CountdownText(m_TimerBg.Locate<Label>());
        Node.Require<Button>().Clicked.Listen(this, m_SpecialOfferPopup.Show);
        m_Mgr.OnOfferTimerChanged.Listen(this, OnTimerChanged);
        OnTimerChanged(m_Mgr.TimeToEnd);
    }

    private void OnTimerChanged(TimeSpan timeLeft)
    {
        Node.IsActive = m_Mgr.IsOffer;
        if (Node.IsActive)
            m_TimerText.Show(timeLeft);
        m_SpecialOfferPopup.Refresh();
    }
}
