namespace Quellory;

/// <summary>Puts three speed-ups in stock, to be used from the <see cref="SpeedUpItem"/> of any world.</summary>
public sealed class TimeSpeedUpDeluxeItem : ShopHardItemBase
{
    protected override void Init()
    {
        m_ItemName = "Speed Up Deluxe";
        m_ItemCount = 3;
    }

    protected override void OnAction()
    {
        m_CommonSave.SpeedUpForUse.Add(m_ItemCount);
        ShowReward(RewardType.SpeedUp3, () => ScriptLocalization.General_Shop.SPEED_UP_DELUXE);
    }
}
