using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>
/// A web address that a request can be sent to, or none. An address that only looks like one (a port out of range, no
/// host, a broken bracket, a bad escape) would fail at every request, and keep the game behind its no-connection screen
/// for good; so it is refused at the start instead.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WebAddressAttribute : ValidationAttribute
{
    /// <param name="example">A good address of the same kind, for the refusal.</param>
    public WebAddressAttribute(string example = "https://probe.example/trace") => ErrorMessage =
        "{0} must be a whole web address that begins with http:// or https:// and names a host, with a port from 1 to 65535 "
        + $"if it needs one, such as {example}.";

    /// <summary>Whether none may be given. A link that the player follows must lead somewhere.</summary>
    public bool IsOptional { get; set; } = true;

    /// <summary>Empty is valid where it is optional: it leaves the requests to the local answers.</summary>
    public override bool IsValid(object? value) =>
        value is not string address || (IsOptional && address.Length == 0) || IsSendable(address);

    /// <summary>Whether a request can go to the address at all.</summary>
    internal static bool IsSendable(string address) =>
        !address.Any(char.IsWhiteSpace)
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https"
        && uri.HostNameType is UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6
        && uri.Port is >= 1 and <= ushort.MaxValue;
}
