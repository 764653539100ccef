namespace Vendarine.Desktop;

/// <summary>
/// Puts the game together on a desktop and plays it. If it cannot, it says why in one line, in the log, on the standard
/// error stream and in a box on the display, or where no box can be shown, in a notification.
/// </summary>
internal static class DesktopApp
{
    private static readonly TimeSpan s_LongestNotice = TimeSpan.FromSeconds(2);

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataPath)
    {
        try
        {
            using var folder = new DataFolder(dataPath);
            using var log = new FileLog(folder.PathOf("vendarine.log"), echoesToConsole: DesktopDevice.IsDebugConfiguration);
            try
            {
                return Play(folder, log, SettingsFile.Load(folder));
            }
            catch (StartupException failure)
            {
                log.Write(LogLevel.Error, Printable.Escape(failure.Message));
                throw;
            }
        }
        catch (StartupException failure)
        {
            Tell(failure.Message);
            if (!RefusalBox.TryShow(failure.Message) && !TellOnDesktop(Printable.Escape(failure.Message)))
                Tell("Neither a box nor a notification can say so on the desktop.");
            return 1;
        }
    }

    private static int Play(DataFolder folder, FileLog log, Settings settings)
    {
        var title = Preloading.ForTitle();

        using var signals = new QuitSignals();
        using var window = new GameWindow(settings.Display, log);

        // Windows is given none, so there they are only written to the log.
        using var sessionBus = OperatingSystem.IsMacOS() || OperatingSystem.IsWindows() ? null
            : new SessionBusNotifier(GameContent.Title, SessionBusNotifier.SessionBusAddress, folder, NotificationIcons.Find);
        INotifier? notifier = OperatingSystem.IsMacOS() ? new MacNotifier() : sessionBus;

        var pacer = new FramePacer(SystemBoot.Uptime);
        using var run = new GameRun(
            VendarinePackage.Create(), folder, new DesktopDevice(pacer, folder), settings, log, notifier: notifier);
        if (run.Store.Recovery is { } recovery)
            Tell(recovery.Message);

        using var speaker = Speaker.TryOpen(run.Stage.Audio);
        using var loop = new GameLoop(run.Stage, pacer, window, speaker, signals) { WhileMinimised = run.Notifications.DeliverDue };
        try
        {
            loop.Run(afterFirstPicture: () => LoadTheRest(window, title));
        }
        catch (Exception crash)
        {
            run.Host.CrashReports.RecordUncaught(crash);
            throw;
        }
        if (run.Quit(Closing(run, window, signals)))
            return 0;

        Tell($"The latest progress could not be written to {folder.PathOf(PreferenceStore.FileName)}. The log says why.");
        return 1;
    }

    // A window's close can be answered: it tries for a moment, then asks. One by the system (the session ending), or one
    // that no box can ask about, tries for longer, since nobody may be there to answer, and then gives up before the
    // system ends the process itself. A signal while the player is asked is such a close too.
    private static ClosingSave Closing(GameRun run, GameWindow window, QuitSignals signals) => new()
    {
        Attempts = 10,
        UnansweredAttempts = 25,
        Wait = Thread.Sleep,
        Ask = unsaved => UnsavedBox.Ask(window, run.Host.Localization, unsaved, signals),
        IsEnding = () => signals.IsRaised,
    };

    // Nothing waits for this; the stage reports a failure like that of any other callback.
    private static async void LoadTheRest(GameWindow window, Task title)
    {
        await title;
        window.SetIcon(await Task.Run(GameWindow.DrawIcon));
        await Preloading.ForWorlds();
        Garbage.GiveBack();
    }

    // Where the desktop has a notification service, which Windows and macOS have none of on the session bus.
    private static bool TellOnDesktop(string message) =>
        !OperatingSystem.IsMacOS() && !OperatingSystem.IsWindows() && SessionBusNotifier.TryTell(
            GameContent.Title, SessionBusNotifier.SessionBusAddress, RefusalBox.Title, message, s_LongestNotice);

    private static void Tell(string message) => Console.Error.WriteLine($"{GameContent.Title}: {Printable.Escape(message)}");
}
