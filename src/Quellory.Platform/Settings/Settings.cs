namespace Quellory.Platform;

/// <summary>
/// What settings.json can change, one section for each concern. Every value has a default that works offline, so the
/// file may be missing or name only a few. A section limits its values with validation attributes.
/// </summary>
public sealed record Settings
{
    public DisplaySettings Display { get; init; } = new();
    public AdSettings Ads { get; init; } = new();
    public PurchaseSettings Purchases { get; init; } = new();
    public ConsentSettings Consent { get; init; } = new();
    public AttributionSettings Attribution { get; init; } = new();
    public ServiceSettings CrashReports { get; init; } = new();
    public ServiceSettings SocialNetwork { get; init; } = new();
    public RemoteConfigurationSettings RemoteConfiguration { get; init; } = new();
    public ServiceSettings Notifications { get; init; } = new();
    public ConnectionSettings Connection { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
    public MessagingSettings Messaging { get; init; } = new();
}
