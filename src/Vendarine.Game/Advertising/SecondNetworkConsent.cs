namespace Quellory.Advertising;

internal static class SecondNetworkConsent
{
    private const string LimitedDataUse = "LDU";

    /// <summary>Tells the second ad network what the player has allowed it. To be done before the ad service starts.</summary>
    public static void PassOn()
    {
        var host = Host.Current;
        if (host.Ads.GetAdditionalConsent(ConsentStrings.SecondAdNetworkVendor) is { } hasConsent)
            host.SecondAdNetwork.DataProcessing = new DataProcessingOptions(hasConsent ? [] : [LimitedDataUse]);
        else
            Log.Error("Error to get consent for Meta. Request consent again.");
    }
}
