namespace Quellory;

/// <summary>Where the game's links lead. They are fixed for a run, by the settings.</summary>
public static class GlobalConstants
{
    public static string APP_PLAY_MARKET_URL => Links.StoreUrl;

    public static string APP_APPSTORE_URL => Links.OtherStoreUrl;

    public static string SUPPORT_EMAIL => Links.SupportEmail;

    private static LinkSettings Links => Host.Current.Settings.Links;

    public static string GetCurrentPlatformAppUrl() => APP_PLAY_MARKET_URL;
}
