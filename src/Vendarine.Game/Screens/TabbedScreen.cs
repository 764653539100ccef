namespace Quellory.UI;

/// <summary>A bottom-bar screen that always opens on its first tab, and whose closing is a chance for an interstitial.</summary>
public abstract class TabbedScreen : UIPanelAnimated
{
    // The open tab stays in view for as long as the screen takes to slide away.
    private const float CLOSE_SECONDS = 0.5f;

    private Routine? m_PendingClose;

    public required TabNavigation m_Tabs { protected get; init; }

    public override void Show()
    {
        m_PendingClose?.Stop();
        base.Show();
        m_Tabs.SetFirstTab();
    }

    public override void Hide()
    {
        base.Hide();
        InterstitialAdManager.Instance.OnCloseMainScreen();
        m_PendingClose?.Stop();
        m_PendingClose = After(CLOSE_SECONDS, m_Tabs.HideAll);
    }

    public override void HideImmediate()
    {
        base.HideImmediate();
        m_Tabs.HideAll();
    }
}
