namespace Quellory.UI;

/// <summary>The screen of the worlds list and the two exchanges. Closing it brings no interstitial.</summary>
public sealed class AdventuresScreen : UIPanelAnimated, ILocationSaveUser
{
    private const int EXCHANGE_TAB = 1;
    private const int GOLD_TAB = 2;

    private int m_LocCounter;

    public required TabNavigation m_Tabs { private get; init; }

    /// <summary>The dot on the screen's bar button.</summary>
    public required Node m_CommonIndicator { private get; init; }

    /// <summary>The dot on the worlds tab.</summary>
    public required Node m_LocationsIndicator { private get; init; }

    public required IReadOnlyList<LocationLoadButton> m_LocBttns { private get; init; }

    public required UIPanel m_LocTab { private get; init; }

    /// <summary>The screen needs nothing of the save: its tabs are handed it themselves.</summary>
    public void InitSave(LocationSave save) { }

    public override void Show()
    {
        base.Show();
        m_Tabs.SetFirstTab();
    }

    public override void Hide()
    {
        base.Hide();
        m_Tabs.HideAll();
    }

    public override void HideImmediate()
    {
        base.HideImmediate();
        m_Tabs.HideAll();
    }

    public void ShowExchange() => m_Tabs.SetTab(EXCHANGE_TAB);

    public void ShowTokensExch() => m_Tabs.SetTab(GOLD_TAB);

    public void OnMoneyUpd(double cash) => CheckIndicators();

    public void OnSpecialUpd(int bitcoins) => CheckIndicators();

    /// <summary>Lights the dots when more worlds can be bought than at the last check while their tab is out of sight.</summary>
    public void CheckIndicators()
    {
        int count = m_LocBttns.Count(button => button.IsActiveForBuy);
        if (count == 0)
            m_LocationsIndicator.IsActive = false;
        else if (count > m_LocCounter && !m_LocTab.IsVisible)
            m_LocationsIndicator.IsActive = true;
        m_LocCounter = count;
        m_CommonIndicator.IsActive = m_LocationsIndicator.IsActive;
    }
}
