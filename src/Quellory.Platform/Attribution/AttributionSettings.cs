namespace Quellory.Platform;

/// <summary>When the service fails, its reports are lost. The tokens are secrets.</summary>
public sealed record AttributionSettings : ServiceSettings
{
    public string AppToken { get; init; } = "000000000000";

    public string AdvertisementToken { get; init; } = "000000";
}
