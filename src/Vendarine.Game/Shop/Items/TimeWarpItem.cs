using static Quellory.UI.ScriptLocalization;

namespace Quellory;

/// <summary>Pays at once what the world's automated companies earn in some hours.</summary>
public sealed class TimeWarpItem : StockedShopItem
{
    private LocationRoot m_Location = null!;

    public TimeWarpSave.Type WarpType { get; init; } = TimeWarpSave.Type.warp1d;

    public required Label m_DescriptionText { private get; init; }

    public override void Refresh()
    {
        string description = WarpType switch
        {
            TimeWarpSave.Type.warp14d => General_Shop._14dayDesc,
            TimeWarpSave.Type.warp7d => General_Shop._7dayDesc,
            TimeWarpSave.Type.warp1d => General_Shop._1dayDesc,
            _ => "",
        };
        m_DescriptionText.Text = description.WithCurrency(CalculateIncome().GetFormat());
    }

    protected override void Init()
    {
        m_Location = Scene.Locate<LocationRoot>();
        m_ItemName = WarpType.ToString();
        BindStock(m_CommonSave.TimeWarps.GetSave(WarpType));
    }

    public override void InitSave(LocationSave save)
    {
        base.InitSave(save);
        ShowCashRoom();
        save.Soft.OnChanged.Listen(this, _ => ShowCashRoom());
    }

    // Cash at its ceiling can take nothing more; it may have got there while the question was open.
    protected override bool CanGrant => !m_LocationSave.Soft.IsFull;

    protected override void OnBuy()
    {
        if (CheckIncome(out _))
            base.OnBuy();
    }

    protected override void OnAction()
    {
        if (CheckIncome(out double income))
            OnReward(income);
    }

    protected override void UseOne()
    {
        if (!CheckIncome(out double income))
            return;
        OnReward(income);
        m_Save.Add(-1);
        AdjustManager.Instance?.SendSpentBooster($"{m_ItemName}", "1");
    }

    // Where the warp could pay nothing, it would take diamonds or stock for it.
    private void ShowCashRoom()
    {
        m_BuyBttn.SetPressable(CanGrant);
        m_UseBttn.SetPressable(CanGrant);
    }

    private double CalculateIncome() => m_Location.CalculateOfflineIncomeByTimeWarp((int)WarpType);

    /// <summary>Whether the warp would pay anything. When it would not, the player is told why.</summary>
    private bool CheckIncome(out double income)
    {
        income = CalculateIncome();
        if (income > 0)
            return true;
        ShowNoCurrency(Currencies.Warps);
        return false;
    }

    private void OnReward(double income)
    {
        ShowReward(RewardType.WarpUse, () => TextExt.AmountOf(income, General_Adventures.CASH_TERM));
        m_LocationSave.Soft.Add(income);
    }
}
