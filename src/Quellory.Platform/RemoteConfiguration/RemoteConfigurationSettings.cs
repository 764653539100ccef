namespace Quellory.Platform;

/// <summary>The delay counts from the start of the game. When the service fails, the values never arrive.</summary>
public sealed record RemoteConfigurationSettings : ServiceSettings
{
    public Dictionary<string, string> Values { get; init; } = [];
}
