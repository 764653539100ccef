namespace Quellory.Analytycs;

public static class AdjustConstants
{
    public const string ADVERTISEMENT_NAME = "advertisement";
    public const string ADVERTISEMENT_FREE_BONUS = "free gift";

    /// <summary>Begins with a Cyrillic letter that looks like an x; reports are matched by this exact name.</summary>
    public const string ADVERTISEMENT_X2_SPEED = "\u04452 speed";

    public const string ADVERTISEMENT_X2_SOFT = "x2 profit";
    public const string ADVERTISEMENT_X2_OFFLINE_SOFT = "x2 offline soft";
    public const string ADVERTISEMENT_X1_3_INVESTORS = "x1.3 investors";
    public const string APPLOVIN_SDK = "applovin_max_sdk";
    public const string REVENUE_CURRENCY = "USD";

    public static string ADVERTISEMENT_TOKEN => Host.Current.Settings.Attribution.AdvertisementToken;
}
