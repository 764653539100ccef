namespace Quellory;

/// <summary>Raises the factor of the ad-funded profit boost, for good and in every world.</summary>
public sealed class AdWatchX2Item : ShopHardItemBase
{
    private const int FACTOR_STEP = 2;

    protected override void Init() => m_ItemName = "Add Watch X2";

    protected override void OnAction()
    {
        m_CommonSave.AdsProfitMultiplier.Add(FACTOR_STEP);
        ShowReward(RewardType.AdBoost, () => $"x{FACTOR_STEP} {ScriptLocalization.General_Shop.AD_WATCH_BOOST}");
    }
}
