using System.Runtime.CompilerServices;

namespace Vendarine.Playtest;

/// <summary>
/// The whole game without a window, on a virtual clock and a temporary data folder. It belongs to the thread that
/// started it, one at a time. Nothing is drawn unless a picture is asked for.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const string TrialScene = "Playtest";

    private static readonly GamePackage s_Package = VendarinePackage.Create();

    private readonly object m_Minimised = new();
    private readonly List<Exception> m_Uncaught = [];
    private int m_UncaughtThrown;
    private GameRun? m_Run;

    private HeadlessGame(HeadlessOptions options)
    {
        Options = options;
        Folder = new DataFolder(Directory.CreateTempSubdirectory("vendarine-").FullName);
        Device = new VirtualDevice
        {
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            Languages = [options.Language],
            RandomSeed = options.Seed,
        };
    }

    /// <summary>
    /// Changed settings and hooks hold from the next <see cref="Restart"/>; the machine is changed on <see cref="Device"/>.
    /// </summary>
    public HeadlessOptions Options { get; set; }

    /// <summary>The frames that one step covers. More is quicker, but a production cycle loses up to two steps.</summary>
    public int FramesPerStep { get; set; } = 1;

    public double StepSeconds => FramesPerStep * GameRun.FrameSeconds;

    public VirtualDevice Device { get; }
    public DataFolder Folder { get; }

    /// <summary>The latest log lines, across restarts.</summary>
    public MemoryLog Log { get; } = new();

    /// <summary>The names of the clips that were started, across restarts.</summary>
    public List<string> PlayedSounds { get; } = [];

    public IReadOnlyList<Exception> Uncaught => m_Uncaught;
    public bool IsRunning => m_Run is not null;
    public Stage Stage => CurrentRun.Stage;
    public Host Host => CurrentRun.Host;
    public PreferenceStore Store => CurrentRun.Store;

    public LocalNotificationService Notifications => CurrentRun.Notifications;

    private GameRun CurrentRun => m_Run ?? throw new PlaytestException("The game is not running: restart it first.");

    public static HeadlessGame Start(HeadlessOptions options) => Start(Saves.Fresh, options);

    /// <summary>A machine on which the game has not run yet: <see cref="Restart"/> launches it.</summary>
    public static HeadlessGame Install(HeadlessOptions? options = null) => new(options ?? new HeadlessOptions());

    /// <summary>Launches the game and runs its first frame.</summary>
    public static HeadlessGame Start(Save? save = null, HeadlessOptions? options = null)
    {
        var game = Install(options);
        try
        {
            return game.Edit(save ?? Saves.Fresh).Restart();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame. A game that asks to end is quit after it.</summary>
    public HeadlessGame Step()
    {
        Device.Advance(GameRun.FrameTime * FramesPerStep);
        Stage.Step(StepSeconds);
        return Stage.IsQuitRequested ? Quit() : ThrowUncaught();
    }

    /// <summary>Plays for some time, or until the game ends by itself.</summary>
    public HeadlessGame Run(double seconds)
    {
        long frames = FramesIn(seconds);
        for (long frame = 0; frame < frames && (frame == 0 || IsRunning); frame++)
            Step();
        return this;
    }

    public HeadlessGame Run(TimeSpan time) => Run(time.TotalSeconds);

    /// <summary>Plays until a condition holds, and fails when it does not within the limit.</summary>
    public HeadlessGame RunUntil(
        Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (long framesLeft = FramesIn(limitSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaytestException($"Still not true after {limitSeconds} s: {description}");
            Step();
        }
        return this;
    }

    /// <summary>
    /// Lets time pass without frames. A game in play is paused before and resumed after, as when the machine sleeps.
    /// </summary>
    public HeadlessGame PassTime(TimeSpan time)
    {
        var asleep = new object();
        m_Run?.Stage.Pause(asleep);
        Device.Advance(time);
        m_Run?.Notifications.DeliverDue();
        m_Run?.Stage.Resume(asleep);
        return ThrowUncaught();
    }

    /// <summary>Minimises the window.</summary>
    public HeadlessGame Pause()
    {
        Stage.Pause(m_Minimised);
        return ThrowUncaught();
    }

    public HeadlessGame Resume()
    {
        Stage.Resume(m_Minimised);
        return ThrowUncaught();
    }

    /// <summary>Closes the window.</summary>
    public HeadlessGame Quit() => Quit(ClosingSave.Once);

    /// <summary>Closes the window, and goes on as told while the latest progress cannot be written.</summary>
    public HeadlessGame Quit(ClosingSave closing)
    {
        CurrentRun.Quit(closing);
        return Kill().ThrowUncaught();
    }

    /// <summary>Ends the game without telling it: only what was committed is left.</summary>
    public HeadlessGame Kill()
    {
        m_Run?.Dispose();
        m_Run = null;
        return this;
    }

    /// <summary>Launches the game again on the same data and runs its first frame. A game still running is quit first.</summary>
    public HeadlessGame Restart()
    {
        if (IsRunning)
            Quit();
        m_Run = Launch();
        Stage.Viewport.PixelSize = WindowSize;
        Stage.Uncaught.ListenForever(m_Uncaught.Add);
        Stage.Audio.Played.ListenForever(clip => PlayedSounds.Add(clip.Name));
        if (Options.Scene is { } build)
        {
            Stage.Scenes.Register(TrialScene, build);
            Stage.Scenes.Load(TrialScene);
        }
        Options.Prepare?.Invoke(Stage);
        return Step();
    }

    /// <summary>Writes keys into the saved game while the game is not running.</summary>
    public HeadlessGame Edit(Save save)
    {
        if (IsRunning)
            throw new PlaytestException("The game is running: quit it first.");
        if (save.IsEmpty)
            return this;

        using var run = Launch();
        save.Write();
        run.Host.Preferences.Flush();
        return this;
    }

    /// <summary>The first component of a type, preferring an active one. Fails when there is none at all.</summary>
    public T Find<T>() where T : class => Stage.Root.Find<T>() ?? Stage.Root.Locate<T>();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.Root.FindAll<T>(includeInactive);

    /// <summary>Whether a line of the log contains a text.</summary>
    public bool HasLogged(string text) => Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Kill();
        Folder.Dispose();
        Directory.Delete(Folder.FullPath, recursive: true);
    }

    internal long FramesIn(double seconds) => (long)Math.Ceiling(seconds / StepSeconds - 1e-6);

    private GameRun Launch() => new(s_Package, Folder, Device, Options.Settings, Log, Options.Http);

    private HeadlessGame ThrowUncaught()
    {
        int first = m_UncaughtThrown;
        m_UncaughtThrown = m_Uncaught.Count;
        if (first < m_Uncaught.Count && !Options.ToleratesUncaught)
            throw new PlaytestException($"The game let an exception escape: {m_Uncaught[first].Message}", m_Uncaught[first]);
        return this;
    }
}
