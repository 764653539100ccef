namespace Quellory.UI;

/// <summary>The bottom bar's shop. It opens on the tab that it was left on.</summary>
public sealed class ShopScreen : UIPanelAnimated, ILocationSaveUser
{
    private LocationSave m_LocationSave = null!;
    private CommonSave m_CommonSave = null!;
    private List<ShopItem> m_Items = [];
    private bool m_WasShown;

    public required TabNavigation m_Tabs { private get; init; }
    public required TabButton m_DiamondTabBttn { private get; init; }
    public required Label m_HardTxt { private get; init; }
    public required Label m_SpecialTxt { private get; init; }
    public required Label m_MultiplierTxt { private get; init; }
    public required Label m_SpeedXTxt { private get; init; }

    public void InitSave(LocationSave save)
    {
        m_Items = Node.FindAll<ShopItem>(includeInactive: true);
        m_LocationSave = save;
        m_CommonSave = ProgressManager.Instance.Save;
        m_CommonSave.Hard.OnChanged.Listen(this, ShowCounters);
        m_CommonSave.Special.OnValueUpdated.Listen(this, ShowCounters);
        save.SpeedUpCount.OnValueUpdated.Listen(this, ShowCounters);
        save.MultiplierX.OnValueUpdated.Listen(this, ShowCounters);
        Host.Current.Localization.LanguageChanged.Listen(this, RefreshItems);

        // What is bought on one tab changes what the others offer: a warp attracts investors, a multiplier raises the warps.
        foreach (var tab in Node.FindAll<TabButton>())
            tab.OnClickEvent.Listen(this, RefreshItems);

        // A warp pays what the boosts in force give, so its row follows a boost that starts or ends while it is on screen.
        save.AdsProfit.OnChanged.Listen(this, RefreshItems);
        save.AdsSpeed.OnChanged.Listen(this, RefreshItems);
    }

    public override void Show()
    {
        ShowCounters();
        base.Show();
        RefreshItems();
        if (!m_WasShown)
            m_Tabs.SetFirstTab();
        m_WasShown = true;
    }

    /// <summary>Selects the diamond packs as a press on their tab would.</summary>
    public void ShowDiamondTab() => m_DiamondTabBttn.OnClickEvent.Raise(m_DiamondTabBttn);

    private void RefreshItems()
    {
        if (!IsVisible)
            return;
        foreach (var item in m_Items)
            item.Refresh();
    }

    private void ShowCounters()
    {
        m_HardTxt.Text = m_CommonSave.Hard.Count.ToString(NumExtensions.Formatter);
        m_SpecialTxt.Text = m_CommonSave.Special.Value.ToString(NumExtensions.Formatter);
        m_MultiplierTxt.Text = $"x{m_LocationSave.MultiplierX.Value}";
        m_SpeedXTxt.Text = m_LocationSave.SpeedUpCount.Value.ToString(NumExtensions.Formatter);
    }
}
