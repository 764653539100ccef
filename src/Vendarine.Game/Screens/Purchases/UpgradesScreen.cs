/*
 * Adds to the shared purchase screen a megatoken tab, counters for gold and bitcoin, and a
 * fast-buy item for each of the two upgrade lists. InitSave connects the saved values and the
 * currency buttons, while the fast-buy items wait for OnRowsReady at the end of the frame. From
 * then on the base class passes balances to ShowMoney and ShowPrestige, which also refresh the
 * fast-buy items. The world's megatoken level decides which counter and whether the third tab is
 * visible.
 */
namespace Quellory.UI;

/// <summary>The upgrades for cash and for investors, and the megatokens on a third tab.</summary>
public sealed class UpgradesScreen : PurchaseScreen
{
    /// <summary>
    /// Tabs count from zero, so this is the third.
    /// </summary>
    private const int TOKENS_TAB = 2;

    /// <summary>The gold counter. Its parent is shown until the megatoken ladder opens.</summary>
    public required Label m_TokensTxt { private get; init; }

    /// <summary>The bitcoin counter. Its parent is shown from then on.</summary>
    public required Label m_SpecialTxt { private get; init; }

    public required UpgradesItemFastBuy m_SoftFastBuyItem { get; init; }
    public required UpgradesItemFastBuy m_PrestigeFastBuyItem { get; init; }
    public required Button m_GoldCurrencyButton { private get; init; }
    public required Button m_BitcoinCurrencyButton { private get; init; }
    public required AdventuresScreen m_AdventuresScreen { private get; init; }
    public required DownHudBttn m_AdvDownBttn { private get; init; }
    public required Node m_TokenIndicator { private get; init; }
    public required UIPanel m_TokensTab { private get; init; }

    protected override bool IsAnyDotOn => base.IsAnyDotOn || TokensDot.IsOn;

    private TabDot TokensDot => field ??= new(m_TokensTab, m_TokenIndicator);

    public override void InitSave(LocationSave save)
    {
        // The base call comes first because it stores m_LocationSave, which Refresh below reads.
        base.InitSave(save);
        m_GoldCurrencyButton.Clicked.Listen(this, OnGoldCurrencyPressed);
        m_BitcoinCurrencyButton.Clicked.Listen(this, OnBitcoinCurrencyPressed);

        var common = ProgressManager.Instance.Save;
        Follow(common.Tokens, OnTokensUpd);
        Follow(common.Special, OnSpecialUpd);
        Follow(save.IsQuickActivationManager, OnQuickActivationManagerUpd);
        Refresh();
        save.Token.OnChanged.Listen(this, Refresh);
    }

    /// <summary>Fits the gold tab and its counter to the world's megatoken level.</summary>
    public void Refresh()
    {
        var ladder = m_LocationSave.Token;
        // The two conditions are opposites, so exactly one counter is visible: gold at level 0,
        // bitcoin from level 1 on.
        m_SpecialTxt.Node.Parent!.IsActive = ladder.UsedLevel > 0;
        m_TokensTxt.Node.Parent!.IsActive = ladder.UsedLevel <= 0;
        m_Tabs.HideTab(TOKENS_TAB, ladder.IsMax);

        // A closed screen selects it on opening; doing so now would keep the tab's red dot from lighting.
        if (ladder.IsMax && IsVisible)
            m_Tabs.SetFirstTab();
    }

    public void ShowTokensTab() => m_Tabs.SetTab(TOKENS_TAB);

    public void OnTokensUpd(int value) => ShowCounter(m_TokensTxt, value);

    public void OnSpecialUpd(int value) => ShowCounter(m_SpecialTxt, value);

    public void OnQuickActivationManagerUpd(bool isHired) =>
        m_SoftFastBuyItem.Node.IsActive = m_PrestigeFastBuyItem.Node.IsActive = isHired;

    protected override void OnRowsReady()
    {
        // Both items get their rows before the base call, because that call reports the balances
        // and, on a visible screen, refreshes these items. Inactive rows are included, since a
        // list may sit in a tab that is closed at this moment.
        m_SoftFastBuyItem.Init(m_SoftTab.Node.FindAll<UpgradesItemBase>(includeInactive: true), m_LocationSave);
        m_PrestigeFastBuyItem.Init(m_PrestigeTab.Node.FindAll<UpgradesItemBase>(includeInactive: true), m_LocationSave);
        base.OnRowsReady();
    }

    protected override void ShowMoney(double value)
    {
        base.ShowMoney(value);
        // Reached when the cash changes on a visible screen, on opening and on a change of
        // language, so the fast-buy item is brought up to date each time.
        m_SoftFastBuyItem.Refresh();
    }

    protected override void ShowPrestige(double value)
    {
        base.ShowPrestige(value);
        m_PrestigeFastBuyItem.Refresh();
    }

    private void OnGoldCurrencyPressed()
    {
        // Announces the adventures button through the bottom bar's shared event, then opens that
        // screen on the token exchange. The bitcoin button does the same for the other exchange.
        DownHudBttn.OnChangedEvent.Raise(m_AdvDownBttn);
        m_AdventuresScreen.ShowTokensExch();
    }

    private void OnBitcoinCurrencyPressed()
    {
        DownHudBttn.OnChangedEvent.Raise(m_AdvDownBttn);
        m_AdventuresScreen.ShowExchange();
    }

    /// <summary>
    /// Shows the present value at once and then each update, so a counter or item is right before
    /// the first change arrives.
    /// </summary>
    private void Follow<T>(SavedDataBase<T> saved, Action<T> show) where T : notnull
    {
        show(saved.Value);
        saved.OnValueUpdated.Listen(this, show);
    }

    private void ShowCounter(Label counter, int value)
    {
        CheckIndicators(TokensDot);
        counter.Text = value.ToString(NumExtensions.Formatter);
    }
}
