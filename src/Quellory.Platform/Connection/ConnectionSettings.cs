namespace Quellory.Platform;

/// <summary>A probe without an address is answered in the process; only then do the delay and the failure apply.</summary>
public sealed record ConnectionSettings : ServiceSettings
{
    /// <summary>Answers HEAD requests quickly, such as the path "/cdn-cgi/trace" of a content-delivery network.</summary>
    [WebAddress]
    public string QualityUrl { get; init; } = "";

    /// <summary>A site that is always up.</summary>
    [WebAddress]
    public string ReachabilityUrl { get; init; } = "";
}
