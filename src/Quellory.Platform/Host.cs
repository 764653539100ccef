/*
 * Gathers one run's services into a single object that code reaches through a static property.
 * GameRun fills the required properties in one initializer, then calls Install before it hands the
 * stage to the game, so that the game's own setup can already read Current.
 */
namespace Quellory.Platform;

/// <summary>The device and the outside services, as one run of the game sees them.</summary>
public sealed class Host
{
    /// <summary>
    /// The factory only throws, so reading Current before Install fails with this message and does
    /// not give null.
    /// </summary>
    private static readonly RunLocal<Host> s_Current = new(() => throw new InvalidOperationException("No host is installed."));

    public static Host Current => s_Current.Value;

    public required IDevice Device { get; init; }
    public required Settings Settings { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ISaveHealth SaveHealth { get; init; }
    public required ITrustedClock Clock { get; init; }
    public required ILocalization Localization { get; init; }
    /// <summary>
    /// The client given to GameRun, or else its own WebHttpClient; Probes sends through the same
    /// one.
    /// </summary>
    public required IHttpClient Http { get; init; }
    public required IDataFiles Files { get; init; }

    public required IAdService Ads { get; init; }
    public required ISecondAdNetwork SecondAdNetwork { get; init; }
    public required IPurchaseService Purchases { get; init; }
    public required IConsentService Consent { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required ICrashReporter CrashReports { get; init; }
    public required ISocialNetwork SocialNetwork { get; init; }
    public required IRemoteConfiguration RemoteConfiguration { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IConnectionProbes Probes { get; init; }
    public required ServiceViews Views { get; init; }

    /// <summary>Makes this the host of the current stage.</summary>
    public void Install() => s_Current.Value = this;
}
