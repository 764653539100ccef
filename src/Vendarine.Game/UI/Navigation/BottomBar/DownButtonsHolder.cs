namespace Quellory.UI;

/// <summary>
/// Sits on the bottom bar. A quick-buy can set off a run of rewards, so from then until the bar is closed the popups and
/// windows are held back and the player can go on buying.
/// </summary>
public sealed class DownButtonsHolder : Component, IPerFrame
{
    // The player is waiting on these, or the game on the player: out of sight they would look like a hang.
    private static readonly WindowType[] s_UrgentTypes =
        [WindowType.SpentHard, WindowType.WaitScreen, WindowType.NoNetScreen, WindowType.Settings];

    private List<DownHudBttn> m_DownHudBttns = [];
    private List<WindowBase> m_UrgentWindows = [];
    private PopUpHolder m_PopUpHolder = null!;
    private UiController m_UiController = null!;
    private bool m_IsDisablePopUps;

    public required IReadOnlyList<UpgradesItemFastBuy> m_FastBuyUpgrades { private get; init; }

    public required IReadOnlyList<UpgradesItemPrestigeAddLevels> m_UpgradesAddLevels { private get; init; }

    public void OnFrame()
    {
        if (m_IsDisablePopUps && m_UrgentWindows.Exists(static window => window.IsVisible))
            HoldBack(false);
    }

    protected override void OnCreate()
    {
        m_DownHudBttns = Node.FindAll<DownHudBttn>();
        m_PopUpHolder = Scene.Locate<PopUpHolder>();
        m_UiController = UiController.Instance;
        m_UrgentWindows = m_UiController.Node.FindAll<WindowBase>().FindAll(window => s_UrgentTypes.Contains(window.WindowType));
        foreach (var item in m_FastBuyUpgrades)
            item.OnPressBuy.Listen(this, OnBuy);
        foreach (var item in m_UpgradesAddLevels)
            item.OnPressBuy.Listen(this, OnBuy);
        foreach (var button in m_DownHudBttns)
            button.OnButtonStateChanged.Listen(this, UpdateVisibility);
    }

    // The windows outlive this world, and nothing in the next one would bring them back.
    protected override void OnDestroy()
    {
        if (m_IsDisablePopUps)
            m_UiController.UpdateVisibility(true);
    }

    private void OnBuy()
    {
        m_IsDisablePopUps = true;
        UpdateVisibility();
    }

    private void UpdateVisibility()
    {
        if (m_IsDisablePopUps)
            HoldBack(m_DownHudBttns.Exists(static button => button.IsActive));
    }

    private void HoldBack(bool isHeldBack)
    {
        m_PopUpHolder.UpdateVisibility(!isHeldBack);
        m_UiController.UpdateVisibility(!isHeldBack);
        m_IsDisablePopUps = isHeldBack;
    }
}
