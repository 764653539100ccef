namespace Vendarine.Desktop;

/// <summary>
/// Puts the game together on a desktop and plays it. If it cannot, it says why in one line, in the log, on the standard
/// error stream and in a box on the display.
/// </summary>
internal static class DesktopApp
{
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
            RefusalBox.Show(failure.Message);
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

    // A window's close can be answered: it tries for a moment, then asks. One by the system (the session ending) tries
    // for longer, since nobody may be there to answer, and then gives up before the system ends the process itself.
    private static ClosingSave Closing(GameRun run, GameWindow window, QuitSignals signals) => signals.IsRaised
        ? new ClosingSave { Attempts = 25, Wait = Thread.Sleep }
        : new ClosingSave
        {
            Attempts = 10,
            Wait = Thread.Sleep,
            AsksToTryAgain = unsaved => UnsavedBox.AsksToTryAgain(window, run.Host.Localization, unsaved),
        };

    // Nothing waits for this; the stage reports a failure like that of any other callback.
    private static async void LoadTheRest(GameWindow window, Task title)
    {
        await title;
        window.SetIcon(await Task.Run(GameWindow.DrawIcon));
        await Preloading.ForWorlds();
        Garbage.GiveBack();
    }

    private static void Tell(string message) => Console.Error.WriteLine($"{GameContent.Title}: {Printable.Escape(message)}");
}
