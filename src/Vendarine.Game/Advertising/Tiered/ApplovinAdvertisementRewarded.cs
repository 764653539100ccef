/*
 * Supplies the rewarded unit of each tier to the shared ad pair and decides whether a show earned
 * its reward. Show clears the result, OnReward sets it, and OnHidden passes it to the completion
 * listeners, so a reward counts when it arrives before the ad is hidden.
 */
namespace Quellory.Advertising;

public sealed class ApplovinAdvertisementRewarded(Component root) : AdvertisementPair(root, Host.Current.Ads.Rewarded)
{
    private bool m_CompleteResult;

    public override AdvertisingType TypeName => AdvertisingType.rewarded;

    public override string GetID(CPMType cpm) => cpm == CPMType.highCPM ? Account.RewardedHighCpm : Account.Rewarded;

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(Ads.RevenuePaid, ad => LogUnit(ad.UnitId, "OnRewardedAdRevenuePaidEvent"));
        Listen(Ads.RewardReceived, OnReward);
    }

    protected override void Show(string unitId)
    {
        m_CompleteResult = false;
        base.Show(unitId);
    }

    protected override void OnHidden(AdInfo ad)
    {
        // Copied first, because a listener that starts another show makes Show reset the field,
        // and the revenue check below must still see this show's result.
        bool isCompleted = m_CompleteResult;
        LogUnit(ad.UnitId, $"OnHidden {ad.NetworkName}, {ad.Placement}");
        LoadAdvertisement();
        OnAdvertisementComplete.Raise(isCompleted);
        if (isCompleted)
            AdjustManager.Instance.TrackAdRevenueAdjMeth(ad);
    }

    private void OnReward(AdReward reward)
    {
        m_CompleteResult = true;
        LogUnit(reward.Ad.UnitId, $"OnReward {reward.Amount} {reward.Label}, Revenue: {reward.Ad.Revenue}");
    }
}
