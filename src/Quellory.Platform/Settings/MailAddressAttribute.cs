using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>
/// A mailbox, such as <c>support@quellory.example</c>, that a mail link carries as it is: the settings window puts it
/// unescaped before the subject. So its name holds only what a mail link allows there unescaped, and it has no display
/// name, comment or quotes; its domain is a host's name with at least one dot.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MailAddressAttribute : ValidationAttribute
{
    public MailAddressAttribute() =>
        ErrorMessage = "{0} must be a mail address that a mail link can carry as it is, such as support@quellory.example.";

    public override bool IsValid(object? value) => value is not string address || IsMailbox(address);

    private static bool IsMailbox(string address) =>
        address.Split('@') is [var name, var domain]
        && IsDotted(name, c => char.IsAsciiLetterOrDigit(c) || "!$'*+-_~".Contains(c))
        && IsDotted(domain, c => char.IsAsciiLetterOrDigit(c) || c == '-')
        && domain.Contains('.')
        && Uri.CheckHostName(domain) == UriHostNameType.Dns;

    /// <summary>Words of these characters joined by single dots.</summary>
    private static bool IsDotted(string text, Func<char, bool> isWordCharacter) =>
        text.Split('.').All(word => word.Length > 0 && word.All(isWordCharacter));
}
