using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>When the service fails, no ad loads.</summary>
public sealed record AdSettings : ServiceSettings
{
    /// <summary>The account's key. A secret.</summary>
    public string Key { get; init; } = "";

    public AdUnitIds Units { get; init; } = new();

    /// <summary>The account of the controller that shows ads by price tier.</summary>
    public TieredAdSettings Tiered { get; init; } = new();

    /// <summary>Ads load, but do not open.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>How long an interstitial runs before it can be closed.</summary>
    [Range(0.0, 3600)]
    public double InterstitialSeconds { get; init; } = 3;

    /// <summary>How long a rewarded ad must be watched.</summary>
    [Range(0.0, 3600)]
    public double RewardedSeconds { get; init; } = 5;

    /// <summary>
    /// What an impression is reported to have earned, in US dollars. No single impression earns a hundred, and a report
    /// can only carry a finite amount.
    /// </summary>
    [Range(0.0, 100)]
    public double Revenue { get; init; }
}
