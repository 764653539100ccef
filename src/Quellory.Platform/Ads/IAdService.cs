namespace Quellory.Platform;

/// <summary>Ad mediation. Every signal is raised on the main thread, never inside the call that caused it.</summary>
public interface IAdService
{
    Signal Initialized { get; }

    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IInlineAds Banners { get; }
    IInlineAds Rectangles { get; }

    /// <summary>The account's key; the settings give the first value.</summary>
    string Key { set; }

    bool VerboseLogging { get; set; }
    bool? HasUserConsent { get; set; }
    bool? DoNotSell { get; set; }

    void Initialize();

    /// <summary>Whether the player has consented to a vendor; null when the player was never asked.</summary>
    bool? GetAdditionalConsent(int vendorId);

    void ShowDebugger();
}
