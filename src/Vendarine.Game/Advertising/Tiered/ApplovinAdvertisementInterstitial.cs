/*
 * Supplies the interstitial unit of each tier to the shared ad pair and handles the closing of an
 * ad. Closing counts as completion, so listeners get true before revenue is reported and the next
 * ad is loaded.
 */
namespace Quellory.Advertising;

public sealed class ApplovinAdvertisementInterstitial(Component root) : AdvertisementPair(root, Host.Current.Ads.Interstitials)
{
    public override AdvertisingType TypeName => AdvertisingType.interstitials;

    public override string GetID(CPMType cpm) => cpm == CPMType.highCPM ? Account.InterstitialHighCpm : Account.Interstitial;

    protected override void OnHidden(AdInfo ad)
    {
        OnAdvertisementComplete.Raise(true);
        AdjustManager.Instance.TrackAdRevenueAdjMeth(ad);
        LoadAdvertisement();
    }
}
