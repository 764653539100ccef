using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>The bot through which messages reach the support's chat. Until all three values are given, nothing is sent.</summary>
public sealed record MessagingSettings
{
    [HostName]
    public string Host { get; init; } = "";

    [RegularExpression(@"[0-9]+:[A-Za-z0-9_-]+", ErrorMessage = "{0} must be a number, a colon and the bot's secret.")]
    public string Token { get; init; } = "";

    [RegularExpression(@"-?[0-9]+", ErrorMessage = "{0} must be the chat's number.")]
    public string Chat { get; init; } = "";

    public bool IsComplete => Host.Length > 0 && Token.Length > 0 && Chat.Length > 0;

    // The token stays out of any text made from the settings.
    public override string ToString() => Host;
}
