/*
 * Builds the four ad formats and holds what they share: the settings, the Responder, the views and
 * the one full-screen playback. Initialize sets the flag that every load answer checks, so loads
 * answered before it fail with NotInitialized. HouseFullScreenAds sets Playback when an ad opens
 * and clears it on close, which keeps interstitials and rewarded ads from overlapping.
 */
namespace Quellory.Platform;

/// <summary>The local ad service: every unit is filled with an ad for one of the game's own companies.</summary>
public sealed class HouseAdService : IAdService
{
    public const string NetworkName = "house";

    private readonly IConsentService m_Consent;
    private readonly HouseAdFormat[] m_Formats;
    private string m_Key;

    public HouseAdService(AdSettings settings, IConsentService consent, ServiceViews views)
    {
        Settings = settings;
        Responder = new Responder(settings);
        Views = views;
        m_Consent = consent;
        m_Key = settings.Key;

        var interstitials = new HouseFullScreenAds(this, AdFormat.Interstitial);
        var rewarded = new HouseFullScreenAds(this, AdFormat.Rewarded);
        var banners = new HouseInlineAds(this, AdFormat.Banner);
        var rectangles = new HouseInlineAds(this, AdFormat.Rectangle);
        (Interstitials, Rewarded, Banners, Rectangles) = (interstitials, rewarded, banners, rectangles);
        // Kept under their common base class as well, since DescribeUnits is not part of the
        // public interfaces.
        m_Formats = [interstitials, rewarded, banners, rectangles];
    }

    public Signal Initialized { get; } = new();

    public IFullScreenAds Interstitials { get; }
    public IFullScreenAds Rewarded { get; }
    public IInlineAds Banners { get; }
    public IInlineAds Rectangles { get; }

    public string Key
    {
        set => m_Key = value;
    }

    public bool VerboseLogging { get; set; }
    /// <summary>
    /// Null means that the game has not set a choice, which the debugger lists apart from false.
    /// </summary>
    public bool? HasUserConsent { get; set; }
    public bool? DoNotSell { get; set; }

    /// <summary>The full-screen ad that is on screen, if any.</summary>
    public AdPlayback? Playback { get; internal set; }

    internal AdSettings Settings { get; }
    internal Responder Responder { get; }
    internal ServiceViews Views { get; }
    /// <summary>
    /// Goes from false to true once and never back.
    /// </summary>
    internal bool IsInitialized { get; private set; }

    public void Initialize() => Responder.Answer(() =>
    {
        // Set before the signal, so a listener of Initialized already finds the service started.
        IsInitialized = true;
        Trace("initialised");
        Initialized.Raise();
    });

    public bool? GetAdditionalConsent(int vendorId)
    {
        string consent = m_Consent.GetStoredString(ConsentStrings.AdditionalConsentKey);
        // An empty stored string means the player was never asked, which must stay distinct from a
        // refusal: null, not false.
        return consent.Length == 0 ? null : ConsentStrings.HasVendorConsent(consent, vendorId);
    }

    /// <summary>
    /// Lists the key only as set or not set, which keeps its value off the screen. The units follow
    /// the service's own facts, format by format and sorted by id.
    /// </summary>
    public void ShowDebugger() => Views.AdDebugger?.Show(
    [
        ("Service", IsInitialized ? "initialised" : "not initialised"),
        ("Key", m_Key.Length == 0 ? "not set" : "set"),
        ("User consent", HasUserConsent?.ToString() ?? "not set"),
        ("Do not sell", DoNotSell?.ToString() ?? "not set"),
        .. m_Formats.SelectMany(format => format.DescribeUnits()),
    ]);

    internal void Trace(string message)
    {
        if (VerboseLogging)
            Log.Info($"House ads: {message}");
    }
}
