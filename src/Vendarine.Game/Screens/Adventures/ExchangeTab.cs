namespace Quellory.UI;

/// <summary>
/// Sells bitcoins for the world's cash. The price climbs steeply, and a batch costs what its last one does. Once every
/// megatoken ladder is at its top, bitcoins can buy nothing, and are sold no more.
/// </summary>
public sealed class ExchangeTab : UIPanel, ILocationSaveUser
{
    private LocationSave m_LocationSave = null!;
    private bool m_IsInf;
    private double m_Cost;
    private int m_Result = 1;
    private bool m_IsOfUse;

    /// <summary>Each bitcoin adds this many times its own price to that of the next.</summary>
    public int m_Factor { get; init; } = 990;

    public required Button m_UpBttn { private get; init; }

    public required Button m_DownBttn { private get; init; }

    public required Button m_ExchBttn { private get; init; }

    public required Label m_CostTxt { private get; init; }

    public required Label m_ResultTxt { private get; init; }

    public required Node m_ResultLock { private get; init; }

    public required UiGrayscaler m_ExchangeBtnGrayscaler { private get; init; }

    private bool CanSell => m_IsOfUse && !m_IsInf && m_LocationSave.Soft.Count >= m_Cost;

    public void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        save.Soft.OnChanged.Listen(this, OnCurrencyChanged);
    }

    public override void Show()
    {
        m_Result = 1;
        base.Show();
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UpBttn.Clicked.Listen(this, Up);
        m_DownBttn.Clicked.Listen(this, Down);
        m_ExchBttn.Clicked.Listen(this, Exchange);
    }

    private void Up()
    {
        if (ChecInfinity(m_Result + 1))
            return;
        m_Result++;
        Refresh();
    }

    private void Down()
    {
        m_Result = Math.Max(1, m_Result - 1);
        Refresh();
    }

    private void Exchange()
    {
        if (!CanSell || !m_LocationSave.Soft.Spent(m_Cost))
            return;
        ProgressManager.Instance.Save.Special.Add(m_Result);
        m_LocationSave.SpecialBought.Add(m_Result);
        AdjustManager.Instance?.SendGetBitcoinOnExchange($"{m_Result}");
        int bought = m_Result;
        UiController.Instance.GetWindow<RewardPopup>()
            .Show(RewardType.Special, () => TextExt.AmountOf(bought, ScriptLocalization.General_Adventures.BITCOINS_TERM));
        m_Result = 1;
        Refresh();
    }

    // The ladders change only on other screens, so the tab asks them as it opens.
    private void Refresh()
    {
        m_IsOfUse = ProgressManager.Instance.IsBitcoinOfUse;
        Calc();
        m_ResultTxt.Text = m_Result.ToString(NumExtensions.Formatter);
        if (m_IsInf)
            m_CostTxt.Text = "Infinity";
        else
            m_CostTxt.ShowAmount(m_Cost);
        m_ResultLock.IsActive = !CanSell;
        UpdateButton();
    }

    private void Calc()
    {
        m_Cost = CostOf(m_Result);
        m_IsInf = ChecInfinity(m_Result);
    }

    private bool ChecInfinity(int batch) => CostOf(batch) >= NumExtensions.MAX_VALUE;

    private double CostOf(int batch) => Calculation.GetCostExchange(m_Factor, batch + m_LocationSave.SpecialBought.Value);

    private void OnCurrencyChanged(double cash) => UpdateButton();

    private void UpdateButton()
    {
        m_ExchBttn.Interactable = CanSell;
        m_ExchangeBtnGrayscaler.SetGrayscale(!CanSell);
    }
}
