namespace Quellory.UI;

/// <summary>A screen with a list for cash and one for investors. It keeps their balances and red dots current.</summary>
public abstract class PurchaseScreen : TabbedScreen, ILocationSaveUser, IResetWorld
{
    public required Label m_MoneyTxt { private get; init; }
    public required Label m_PrestigeTxt { private get; init; }

    /// <summary>The dot on the screen's button in the bottom bar.</summary>
    public required Node m_CommonIndicator { private get; init; }

    public required Node m_SoftIndicator { private get; init; }
    public required Node m_PrestigeIndicator { private get; init; }
    public required UIPanel m_SoftTab { protected get; init; }
    public required UIPanel m_PrestigeTab { protected get; init; }

    protected LocationSave m_LocationSave { get; private set; } = null!;

    protected virtual bool IsAnyDotOn => SoftDot.IsOn || PrestigeDot.IsOn;

    private TabDot SoftDot => field ??= new(m_SoftTab, m_SoftIndicator);

    private TabDot PrestigeDot => field ??= new(m_PrestigeTab, m_PrestigeIndicator);

    public virtual void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        SoftDot.WatchRows();
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        StartRoutine(AwaitRows());
    }

    public override void Show()
    {
        base.Show();
        SoftDot.SwitchOff();
        UpdateCommonIndicator();
        UpdateLocalization();
    }

    /// <summary>A reset empties the investors without announcing it, and puts rows back on sale.</summary>
    public void ResetWorld() => FollowBalances();

    public void OnMoneyUpd(double value)
    {
        CheckIndicators(SoftDot);
        if (IsVisible)
            ShowMoney(value);
    }

    public void OnPrestigeUpd(double value)
    {
        CheckIndicators(PrestigeDot);
        if (IsVisible)
            ShowPrestige(value);
    }

    /// <summary>The rows get their save after the screen does, so whatever asks them starts here, at the end of that frame.</summary>
    protected virtual void OnRowsReady()
    {
        m_LocationSave.Soft.OnChanged.Listen(this, OnMoneyUpd);
        m_LocationSave.Prestige.OnPrestigeUpdated.Listen(this, OnPrestigeUpd);
        FollowBalances();
    }

    protected virtual void ShowMoney(double value) => m_MoneyTxt.ShowAmount(value);

    protected virtual void ShowPrestige(double value) => m_PrestigeTxt.ShowAmount(value);

    protected void CheckIndicators(TabDot dot)
    {
        dot.Check();
        UpdateCommonIndicator();
    }

    private IEnumerator<Wait> AwaitRows()
    {
        yield return Wait.EndOfFrame;
        OnRowsReady();
    }

    private void FollowBalances()
    {
        OnMoneyUpd(m_LocationSave.Soft.Count);
        OnPrestigeUpd(m_LocationSave.Prestige.Count);
    }

    private void UpdateLocalization()
    {
        ShowMoney(m_LocationSave.Soft.Count);
        ShowPrestige(m_LocationSave.Prestige.Count);
    }

    private void UpdateCommonIndicator() => m_CommonIndicator.IsActive = IsAnyDotOn;
}
