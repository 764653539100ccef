/*
 * Turns ad revenue and watched ads into attribution reports. The SendRewarded methods and
 * SendInterstitial only pick the ad type and reward name; SendAdvertisingEvent builds the event
 * and passes it to TrackEvent. Revenue takes its own way, through TrackAdRevenueAdjMeth straight
 * to the service. Both ways first ask RequireInit, so nothing is sent by them until
 * InitializeAdjust has succeeded.
 */
using static Quellory.Analytycs.AdjustConstants;

namespace Quellory.Analytycs;

public sealed partial class AdjustManager
{
    public void TrackAdRevenueAdjMeth(AdInfo impressionData)
    {
        if (!RequireInit())
            return;

        // The fifth part of the impression is not reported, and the ad format goes out as the
        // placement.
        var (unit, format, network, revenue, _) = impressionData;
        Service.TrackAdRevenue(new AdRevenue(APPLOVIN_SDK, revenue, REVENUE_CURRENCY, network, unit, format.ToString()));
        Log.Info($"{LogPrefix}Revenue tracked. \n Revenue: {revenue}, \n Currency: {REVENUE_CURRENCY},\n AdRevenueNetwork: {network},"
            + $"\n AdRevenueUnit: {unit},\n AdRevenuePlacement: {format}");
    }

    /// <summary>Reports one watched ad.</summary>
    /// <param name="objectName">The reward, or the kind of close that led to an interstitial.</param>
    public void SendAdvertisingEvent(AdvertisingType type, string? objectName, string? networkName)
    {
        // Has to be checked here, since TrackEvent passes on whatever it is given.
        if (!RequireInit())
            return;

        Log.Info($"{LogPrefix}Ad complete - type: {type}, name: {objectName}, network: {networkName}");
        var watched = new AttributionEvent(ADVERTISEMENT_TOKEN) { CallbackId = ADVERTISEMENT_NAME };
        // The enum member's own name is what gets reported, such as "rewarded" or "interstitials",
        // so renaming a member changes the reports.
        watched.CallbackParameters["adv_type"] = type.ToString();
        // A null or empty name leaves its key out altogether, so that no blank value is reported;
        // the network below is treated alike.
        if (!string.IsNullOrEmpty(objectName))
        {
            watched.CallbackParameters["object_name"] = objectName;
            Log.Info($"{LogPrefix}Advertising: {type}, objectName: {objectName}");
        }
        if (!string.IsNullOrEmpty(networkName))
        {
            watched.CallbackParameters["network"] = networkName;
            Log.Info($"{LogPrefix}Advertising: {type}, network: {networkName}");
        }
        TrackEvent(watched);
    }

    public void SendRewardedFreeBonus(string networkName) => SendRewarded(ADVERTISEMENT_FREE_BONUS, networkName);

    public void SendRewardedX2Speed(string networkName) => SendRewarded(ADVERTISEMENT_X2_SPEED, networkName);

    public void SendRewardedX2Soft(string networkName) => SendRewarded(ADVERTISEMENT_X2_SOFT, networkName);

    public void SendRewardedX2OfflineSoft(string networkName) => SendRewarded(ADVERTISEMENT_X2_OFFLINE_SOFT, networkName);

    /// <summary>
    /// No network is known here, so the event goes out with "adv_type" and "object_name" but
    /// without "network".
    /// </summary>
    public void SendRewardedX1P3Investors() => SendRewarded(ADVERTISEMENT_X1_3_INVESTORS, null);

    public void SendInterstitial(string objectName, string networkName) =>
        SendAdvertisingEvent(AdvertisingType.interstitials, objectName, networkName);

    /// <summary>Hands an event over as it is, whether or not the service was started.</summary>
    public void TrackEvent(AttributionEvent adjustEvent) => Service.TrackEvent(adjustEvent);

    /// <inheritdoc cref="TrackEvent"/>
    public void SendEventWithSession(AttributionEvent adjustEvent) => TrackEvent(adjustEvent);

    private void SendRewarded(string reward, string? networkName) =>
        SendAdvertisingEvent(AdvertisingType.rewarded, reward, networkName);

    /// <summary>
    /// Doubles as guard and log: a false result means the caller must drop its report, and the
    /// error left in the log is the trace of it.
    /// </summary>
    private bool RequireInit()
    {
        if (!m_IsInit)
            Log.Error(LogPrefix + "NOT INIT");
        return m_IsInit;
    }
}
