namespace Quellory;

/// <summary>The side button that is there while a free gift waits. A world that starts during the tutorial goes without it.</summary>
public sealed class FreeGiftBooster : Component
{
    private CountdownText m_TimerText = null!;
    private FreeGiftPopup m_Popup = null!;
    private FreeGiftController m_Controller = null!;

    /// <summary>Holds the label that counts down to the next gift. It is kept hidden.</summary>
    public required Node m_TimerBg { private get; init; }

    private static bool IsTutorialComplete => ProgressManager.Instance.IsTutorialCompleteSave.Value;

    public void OnPress()
    {
        var gift = ProgressManager.Instance.Save.FreeGift;
        m_Popup.Show(gift.GiftType.Value, gift.GiftSize.Value);
    }

    protected override void OnStart()
    {
        if (!IsTutorialComplete)
        {
            Node.IsActive = false;
            return;
        }

        m_Controller = FreeGiftController.Instance;
        m_Popup = Scene.Locate<FreeGiftPopup>();
        m_TimerText = new CountdownText(m_TimerBg.Locate<Label>());
        m_TimerBg.IsActive = false;
        Node.Require<Button>().Clicked.Listen(this, OnPress);
        m_Controller.OnOfferTimerChanged.Listen(this, OnTimerChanged);
        m_Popup.OnReward.Listen(this, () => OnTimerChanged(m_Controller.TimeToEnd));
        OnTimerChanged(m_Controller.TimeToEnd);
    }

    private void OnTimerChanged(TimeSpan left)
    {
        if (!IsTutorialComplete)
            return;
        Node.IsActive = !m_Controller.IsUsed;
        m_TimerText.Show(left);
    }
}
