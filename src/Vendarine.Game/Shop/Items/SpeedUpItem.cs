namespace Quellory;

/// <summary>Applies one more speed-up to its world.</summary>
public sealed class SpeedUpItem : StockedShopItem
{
    /// <summary>What a speed-up does. Its text is the scene's own.</summary>
    public Label? m_Description { get; init; }

    protected override void Init()
    {
        m_ItemName = "Speed Up";
        BindStock(m_CommonSave.SpeedUpForUse);
    }

    protected override void UseOne()
    {
        m_Save.Add(-1);
        m_LocationSave.SpeedUpCount.Add(1);
        AdjustManager.Instance?.SendSpentBooster($"{m_ItemName}", "1");
    }

    protected override void OnAction()
    {
        ShowReward(RewardType.SpeedUp1, () => ScriptLocalization.General_Main.SPEED_UP);
        m_LocationSave.SpeedUpCount.Add(1);
    }
}
