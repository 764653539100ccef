using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>
/// A host's name with an optional port, such as <c>bots.example:8443</c>, or none. A port outside 1 to 65535 would make
/// every message fail, so it is refused at the start with the other bad settings.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class HostNameAttribute : ValidationAttribute
{
    public HostNameAttribute() => ErrorMessage = "{0} must be a host's name, with a port from 1 to 65535 if it needs one.";

    public override bool IsValid(object? value) => value is not string host || host.Length == 0 || IsReachable(host);

    // Only a name and a port: what a web address would hold beyond them, such as a path or brackets, is no host's.
    private static bool IsReachable(string host) =>
        host.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or ':')
        && !host.EndsWith(':')
        && WebAddressAttribute.IsSendable($"https://{host}/");
}
