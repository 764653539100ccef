namespace Quellory.UI;

/// <summary>The screen of the worlds list and the two exchanges. Closing it brings no interstitial.</summary>
public sealed class AdventuresScreen : UIPanelAnimated, ILocationSaveUser
{
    private const int EXCHANGE_TAB = 1;
    private const int GOLD_TAB = 2;

    public required TabNavigation m_Tabs { private get; init; }

    /// <summary>The dot on the screen's bar button.</summary>
    public required Node m_CommonIndicator { private get; init; }

    /// <summary>The dot on the worlds tab.</summary>
    public required Node m_LocationsIndicator { private get; init; }

    public required IReadOnlyList<LocationLoadButton> m_LocBttns { private get; init; }

    public required UIPanel m_LocTab { private get; init; }

    private TabDot LocationsDot => field ??= new(m_LocTab, m_LocationsIndicator);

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

    public void CheckIndicators()
    {
        LocationsDot.Check(m_LocBttns.Count(button => button.IsActiveForBuy));
        m_CommonIndicator.IsActive = LocationsDot.IsOn;
    }
}
