using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>A probe without an address is answered in the process; only then do the delay and the failure apply.</summary>
public sealed record ConnectionSettings : ServiceSettings
{
    // An address that no request can go to would keep the game behind its no-connection screen for good.
    private const string WebAddress = @"(?i)https?://\S+";
    private const string NotAWebAddress = "{0} must be an address that begins with http:// or https://.";

    /// <summary>Answers HEAD requests quickly, such as the path "/cdn-cgi/trace" of a content-delivery network.</summary>
    [RegularExpression(WebAddress, ErrorMessage = NotAWebAddress)]
    public string QualityUrl { get; init; } = "";

    /// <summary>A site that is always up.</summary>
    [RegularExpression(WebAddress, ErrorMessage = NotAWebAddress)]
    public string ReachabilityUrl { get; init; } = "";
}
