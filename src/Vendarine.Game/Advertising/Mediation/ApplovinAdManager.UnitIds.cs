// Which ad units this build uses: those that the settings name, else the scene's for its platform.
public sealed partial class ApplovinAdManager
{
    /// <summary>
    /// These can be set only while the object is being built, and other classes cannot read them
    /// back; they see the chosen ID through the properties below.
    /// </summary>
    public string _androidBannerAdUnitId { private get; init; } = "ANDROID_BANNER_AD_UNIT_ID";
    public string _iosBannerAdUnitId { private get; init; } = "IOS_BANNER_AD_UNIT_ID";
    public string _androidInterstitialAdUnitId { private get; init; } = "ANDROID_INTERSTITIAL_AD_UNIT_ID";
    public string _iosInterstitialAdUnitId { private get; init; } = "IOS_INTERSTITIAL_AD_UNIT_ID";
    public string _androidInterstitialHighCpmAdUnitId { private get; init; } = "ANDROID_INTERSTITIAL_HIGH_CPM_AD_UNIT_ID";
    public string _iosInterstitialHighCpmAdUnitId { private get; init; } = "IOS_INTERSTITIAL_HIGH_CPM_AD_UNIT_ID";
    public string _androidRewardedAdUnitId { private get; init; } = "ANDROID_REWARDED_AD_UNIT_ID";
    public string _iosRewardedAdUnitId { private get; init; } = "IOS_REWARDED_AD_UNIT_ID";
    public string _androidRewardedHighCpmAdUnitId { private get; init; } = "ANDROID_REWARDED_HIGH_CPM_AD_UNIT_ID";
    public string _iosRewardedHighCpmAdUnitId { private get; init; } = "IOS_REWARDED_HIGH_CPM_AD_UNIT_ID";
    public string _androidMrectAdUnitId { private get; init; } = "ANDROID_MRECT_AD_UNIT_ID";
    public string _iosMrectAdUnitId { private get; init; } = "IOS_MRECT_AD_UNIT_ID";

    /// <summary>
    /// Only null in the settings falls through to the platform's ID; an empty string is taken as it
    /// is, and LoadBanner then does nothing. The value is worked out on each call, so it must stay
    /// the same between creating a banner and showing, hiding or destroying it.
    /// </summary>
    public string BannerAdUnitId => Account.Banner ?? ForPlatform(_androidBannerAdUnitId, _iosBannerAdUnitId);

    /// <summary>
    /// The full-screen units read their ID once, when they are first used, so the settings must be
    /// in place by then.
    /// </summary>
    public string InterstitialAdUnitId =>
        Account.Interstitial ?? ForPlatform(_androidInterstitialAdUnitId, _iosInterstitialAdUnitId);

    public string InterstitialHighCpmAdUnitId =>
        Account.InterstitialHighCpm ?? ForPlatform(_androidInterstitialHighCpmAdUnitId, _iosInterstitialHighCpmAdUnitId);

    public string RewardedAdUnitId => Account.Rewarded ?? ForPlatform(_androidRewardedAdUnitId, _iosRewardedAdUnitId);

    public string RewardedHighCpmAdUnitId =>
        Account.RewardedHighCpm ?? ForPlatform(_androidRewardedHighCpmAdUnitId, _iosRewardedHighCpmAdUnitId);

    public string MrectAdUnitId => Account.Rectangle ?? ForPlatform(_androidMrectAdUnitId, _iosMrectAdUnitId);

    /// <summary>
    /// Looked up afresh each time, so Host.Current has to be set before any ID is read.
    /// </summary>
    private static AdUnitIds Account => Host.Current.Settings.Ads.Units;

    // A desktop has no units of its own, and goes by the first set.
    private static string ForPlatform(string android, string ios) => OperatingSystem.IsIOS() ? ios : android;
}
