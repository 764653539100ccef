/*
 * Starts the attribution service according to the player's stored consent and opens the way for
 * the ad reports. InitializeAdjust works out an InitData, stops if attribution itself is refused,
 * and otherwise shares the choices, starts the service and sets m_IsInit, in that order. The ad
 * reporting methods check that flag through RequireInit. The GetCurrent methods and
 * GetLastBoughtCompany stand apart and read the player's progress.
 */
using System.Text.Json;

namespace Quellory.Analytycs;

/// <summary>The game's link to attribution. Without the player's consent it never starts, and every report is dropped.</summary>
public sealed partial class AdjustManager : SingletonBehaviour<AdjustManager>
{
    private const string LogPrefix = "### Adjust: ";
    private const string SharingPartner = "google_dma";

    /// <summary>
    /// Set once the service has been started and not cleared here afterwards; a refused consent
    /// leaves it false.
    /// </summary>
    private bool m_IsInit;
    private AttributionEnvironment m_AdjustEnvironment;

    private static string TOKEN => Host.Current.Settings.Attribution.AppToken;

    private static IAttributionService Service => Host.Current.Attribution;

    /// <param name="umpAvailable">Whether a consent form applies. Where none does, everything counts as allowed.</param>
    public void InitializeAdjust(bool umpAvailable, bool iosTrackingStatus)
    {
        // Must be set before CreateConfig runs, which copies it into the configuration.
        m_AdjustEnvironment = SettingsHolder.IsDebugMode ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        Log.Info($"{LogPrefix}UMP Available : {umpAvailable}");
        var consent = umpAvailable ? GetDMAParametersFromUMP() : new InitData(true, true, true);
        Log.Info($"{LogPrefix}Init parameters : {JsonSerializer.Serialize(consent)}");
        // Only this part of the consent decides the start. Refused personalization or user data
        // still lets the service run and is passed on as "0".
        if (!consent.AdjustConsent)
        {
            Log.Error(LogPrefix + "NO INIT!");
            return;
        }

        Log.Error($"{LogPrefix}Start init - umpAvailable: {umpAvailable}, iosTrackingStatus(only for Apple): {iosTrackingStatus}");
        // Goes before Start, so that the player's choices are handed over before the service
        // begins to run.
        ShareConsent(umpAvailable, consent);
        Service.Start(CreateConfig());
        // Set before OnInitialized, which returns at once while the flag is false.
        m_IsInit = true;
        OnInitialized();
    }

    public InitData GetDMAParametersFromUMP()
    {
        string vendors = ReadConsent(ConsentStrings.AdditionalConsentKey, "Purpose add consents string");
        bool hasVendorConsent = ConsentStrings.HasVendorConsent(vendors, ConsentStrings.AttributionVendor);
        Log.Error($"{LogPrefix}ADJUST CONSENT: {hasVendorConsent}");
        // Without the vendor's consent the purposes no longer matter, so they are not read and
        // everything counts as refused.
        if (!hasVendorConsent)
            return new InitData(false, false, false);

        string purposes = ReadConsent(ConsentStrings.PurposeConsentsKey, "Purpose consents string");
        // The string holds one character per purpose, and a missing one counts as refused.
        // Personalization needs a '1' in the first, second and fourth places, user data only in
        // the first: "1101" allows both, "1001" or "1" only user data, "0111" or an empty string
        // neither.
        return new InitData(
            AdPersonalization: purposes is ['1', '1', _, '1', ..], AdUserData: purposes is ['1', ..], AdjustConsent: true);
    }

    public void OnInitialized()
    {
        if (!m_IsInit)
            return;

        Service.GetVersion(version => Log.Info($"{LogPrefix}Sdk version: {version}"));
        Service.GetAttribution(attribution => Log.Info($"{LogPrefix}Attribution: {attribution}"));
    }

    /// <summary>
    /// Counts from one: the location with enum value 0 is given as 1.
    /// </summary>
    public int GetCurrentLocation() => (int)ProgressManager.Instance.CurrentLocation + 1;

    public int GetCurrentPrestige() => ProgressManager.Instance.GetCurrentLocationSave().TotalResets.Value;

    public int GetLastBoughtCompany() => ProgressManager.Instance.GetCurrentLocationSave().LastBoughtCompany.Value + 1;

    private static string ReadConsent(string key, string description)
    {
        string value = Host.Current.Consent.GetStoredString(key);
        Log.Info($"{LogPrefix}[{key}] {description} : {value}");
        return value;
    }

    private static void ShareConsent(bool umpAvailable, InitData consent)
    {
        // The first flag tells whether a consent form applies, not what was answered; with no form
        // the three go out as "0", "1", "1".
        var (eea, personalization, userData) = (Flag(umpAvailable), Flag(consent.AdPersonalization), Flag(consent.AdUserData));
        Service.ShareWithPartners(
        [
            new PartnerOption(SharingPartner, "eea", eea),
            new PartnerOption(SharingPartner, "ad_personalization", personalization),
            new PartnerOption(SharingPartner, "ad_user_data", userData),
        ]);
        Log.Error($"{LogPrefix}GOOGLE DMA: EEA: {eea}, AD PERSONALIZATION: {personalization}, AD USER DATA: {userData}");

        static string Flag(bool isSet) => isSet ? "1" : "0";
    }

    private AttributionConfig CreateConfig() => new()
    {
        AppToken = TOKEN,
        Environment = m_AdjustEnvironment,
        LogLevel = SettingsHolder.IsDebugMode ? AttributionLogLevel.Verbose : AttributionLogLevel.Info,
        SendsInBackground = false,
        OpensDeferredDeepLinks = true,
        TracksPreinstalls = false,
        ReadsAdvertisingId = true,
        IsChildDirected = false,
        IsStoreChildrensApp = false,
        ReadsPasteboardLinks = false,
        UsesSystemAttribution = false,
    };

    /// <summary>What the player has consented to.</summary>
    public readonly record struct InitData(bool AdPersonalization, bool AdUserData, bool AdjustConsent);
}
