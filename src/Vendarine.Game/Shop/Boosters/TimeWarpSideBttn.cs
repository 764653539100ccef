namespace Quellory;

/// <summary>The side button that spends a time warp from the stock, or offers to sell some when there are none.</summary>
public sealed class TimeWarpSideBttn : Component, ILocationSaveUser
{
    private SavedDataInt m_Save = null!;
    private LocationRoot m_Location = null!;
    private LocationSave m_LocationSave = null!;

    public TimeWarpSave.Type m_Type { private get; init; } = TimeWarpSave.Type.warp3h;

    /// <summary>The stock. The label's parent is hidden while that is empty.</summary>
    public Label? m_Count { private get; init; }

    public required ExpressTimeWarpPopup m_ExpressTimeWarpPopup { private get; init; }

    public void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        m_Save = ProgressManager.Instance.Save.TimeWarps.GetSave(m_Type);
        m_Location = Scene.Locate<LocationRoot>();
        Node.Require<Button>().Clicked.Listen(this, OnPress);
        m_Save.OnValueUpdated.Listen(this, Refresh);
        save.Soft.OnChanged.Listen(this, _ => ShowCashRoom());
        Refresh(m_Save.Value);
    }

    public void Refresh(int count)
    {
        ShowCashRoom();
        if (m_Count is not { Node.Parent: { } badge })
            return;
        badge.IsActive = count > 0;
        m_Count.Text = count.ToString(NumExtensions.Formatter);
    }

    public void OnPress()
    {
        if (m_Save.Value > 0)
            SetTimeWarp();
        else
            m_ExpressTimeWarpPopup.Show();
    }

    // A stored warp is kept while the cash is at its ceiling, where it could pay nothing. Without one, the shop opens.
    private void ShowCashRoom() => Node.Require<Button>().SetPressable(m_Save.Value <= 0 || !m_LocationSave.Soft.IsFull);

    private void SetTimeWarp()
    {
        double income = m_Location.CalculateOfflineIncomeByTimeWarp((int)m_Type);
        if (income <= 0)
        {
            UiController.Instance.GetWindow<NoCurrencyPopup>().Show(Currencies.Warps);
            return;
        }
        m_Save.Add(-1);
        UiController.Instance.GetWindow<RewardPopup>().Show(RewardType.Soft, () => income.GetFormat().ToString());
        m_LocationSave.Soft.Add(income);
        AdjustManager.Instance?.SendSpentBoosterOnLevel($"{m_Type}", "1");
    }
}
