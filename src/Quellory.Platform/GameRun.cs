namespace Quellory.Platform;

/// <summary>
/// One run of a game, from launch to exit: a stage, its host and the content, put together the same way with a window
/// and without. Whoever starts it drives <see cref="Stage"/>.
/// </summary>
public sealed class GameRun : IDisposable
{
    /// <summary>The time that one frame of logic covers. It never varies: a production cycle drops the time beyond its end.</summary>
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>The same as a span, rounded up so that a clock has seen a whole second after sixty frames.</summary>
    public static readonly TimeSpan FrameTime = new((long)Math.Ceiling(FrameSeconds * TimeSpan.TicksPerSecond));

    private readonly WebHttpClient m_Web;

    /// <param name="http">Takes the place of the network.</param>
    /// <param name="notifier">Shows notifications. Without one they are logged.</param>
    /// <exception cref="StartupException">The saved game can be neither used nor recovered.</exception>
    public GameRun(
        GamePackage game, DataFolder folder, IDevice device, Settings settings, ILogSink log,
        IHttpClient? http = null, INotifier? notifier = null)
    {
        Stage = new Stage(game.CanvasSize, log);
        m_Web = new WebHttpClient(Stage);
        try
        {
            Store = new PreferenceStore(folder, Stage, device);
            var views = new ServiceViews();
            var consent = new LocalConsentService(settings.Consent, folder, views);
            var crashReports = new LocalCrashReporter(settings.CrashReports, folder, device);
            Stage.Uncaught.ListenForever(crashReports.RecordUncaught);
            Notifications = new LocalNotificationService(settings.Notifications, device, notifier);
            Stage.FrameBegan.ListenForever(Notifications.DeliverDue);
            Host = new Host
            {
                Device = device,
                Settings = settings,
                Files = folder,
                Preferences = Store.Preferences,
                SaveHealth = Store,
                Clock = new TrustedClock(device, Store),
                Localization = new JsonLocalization(game.Languages, game.OpenTexts, Store.Preferences, device.Languages),
                Http = http ?? m_Web,
                Ads = new HouseAdService(settings.Ads, consent, views),
                SecondAdNetwork = new LocalSecondAdNetwork(),
                Purchases = new LocalPurchaseService(settings.Purchases, Store, device, views),
                Consent = consent,
                Attribution = new LocalAttributionService(settings.Attribution, folder, device),
                CrashReports = crashReports,
                SocialNetwork = new LocalSocialNetwork(settings.SocialNetwork),
                RemoteConfiguration = new LocalRemoteConfiguration(settings.RemoteConfiguration),
                Notifications = Notifications,
                Probes = new ConnectionProbes(settings.Connection, http ?? m_Web, device),
                Views = views,
            };
            Host.Install();
            game.Install(Stage);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }
    public Host Host { get; }
    public PreferenceStore Store { get; }

    public LocalNotificationService Notifications { get; }

    /// <summary>Tells the game that it ends, and saves everything, flushed or not.</summary>
    /// <param name="closing">What to do while the latest changes cannot be written; by default they are tried once.</param>
    /// <returns>False when the last changes could not be written.</returns>
    public bool Quit(ClosingSave? closing = null)
    {
        Stage.Quit();
        return (closing ?? ClosingSave.Once).Save(Store);
    }

    /// <summary>Without a <see cref="Quit"/> before it, this is a kill: what was not committed is lost.</summary>
    public void Dispose()
    {
        m_Web.Dispose();
        Store?.Dispose();
        Stage.Dispose();
    }
}
