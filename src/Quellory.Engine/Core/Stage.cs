namespace Quellory.Engine;

/// <summary>
/// One run of a game: its scene objects, time, input and sound. A stage belongs to the thread that made it, and is that
/// thread's <see cref="Current"/> until it is disposed. The host drives it with <see cref="Step"/> and the app events.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? s_Current;

    private readonly SynchronizationContext? m_OuterContext = SynchronizationContext.Current;
    private readonly MainThreadContext m_MainThread;
    private readonly Queue<Component> m_Unstarted = new();
    private readonly CallList<IFixedStep> m_FixedSteps;
    private readonly CallList<IPerFrame> m_PerFrame;
    private readonly CallList<ILatePerFrame> m_LatePerFrame;
    private readonly HashSet<object> m_PauseReasons = [];
    private readonly HashSet<object> m_AwayReasons = [];

    public Stage(Vector2 canvasSize, ILogSink log)
    {
        if (s_Current is not null)
            throw new InvalidOperationException("This thread already runs a stage.");

        s_Current = this;
        LogSink = log;
        Viewport = new Viewport(canvasSize);
        Scenes = new SceneDirector(this);
        Input = new InputRouter(this);
        Routines = new RoutineScheduler(this);
        m_FixedSteps = new(this, static target => target.OnFixedStep());
        m_PerFrame = new(this, static target => target.OnFrame());
        m_LatePerFrame = new(this, static target => target.OnLateFrame());
        m_MainThread = new MainThreadContext(this);
        SynchronizationContext.SetSynchronizationContext(m_MainThread);
        Root = Node.CreateRoot(canvasSize);
    }

    public static Stage Current => s_Current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public static Stage? CurrentOrNull => s_Current;

    /// <summary>The canvas. Its children are the top objects of the loaded scene and those kept across loads.</summary>
    public Node Root { get; }

    public ILogSink LogSink { get; }
    public FrameClock Clock { get; } = new();
    public Viewport Viewport { get; }
    public SceneDirector Scenes { get; }
    public AssetLibrary Assets { get; } = new();
    public InputRouter Input { get; }
    public AudioMixer Audio { get; } = new();

    /// <summary>Raised first in every frame, also while the game is paused.</summary>
    public Signal FrameBegan { get; } = new();

    /// <summary>Raised when <see cref="IsInFrame"/> has turned false again: the moment to commit what the frame changed.</summary>
    public Signal FrameEnded { get; } = new();

    /// <summary>Raised, after it was logged, with every exception that a callback let escape.</summary>
    public Signal<Exception> Uncaught { get; } = new();

    /// <summary>True during a frame and during the callbacks of a pause, a focus change or the quit.</summary>
    public bool IsInFrame { get; private set; }

    public bool IsPaused => m_PauseReasons.Count > 0;

    /// <summary>True while the player has left the game, as when its window is minimised or the machine sleeps.</summary>
    public bool IsPlayerAway => m_AwayReasons.Count > 0;

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game wants to end; the host answers with <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    internal RunLocalSlots Locals { get; } = new();
    internal RoutineScheduler Routines { get; }

    /// <summary>Runs one frame that covers the given real time.</summary>
    public void Step(double seconds)
    {
        if (HasQuit)
            return;

        // Whoever drives the frames may have put its own context on the thread since the last one.
        SynchronizationContext.SetSynchronizationContext(m_MainThread);
        IsInFrame = true;
        Clock.Advance(seconds, IsPaused);
        Guard(FrameBegan, static signal => signal.Raise());
        m_MainThread.RunPosted();
        if (!IsPaused)
            Guard(Scenes, static scenes => scenes.LoadPending());
        Settle();
        Input.Dispatch();
        Settle();
        while (Clock.TakeFixedStep())
            m_FixedSteps.Call();
        m_PerFrame.Call();
        Routines.Resume(atEndOfFrame: false);
        Settle();
        m_LatePerFrame.Call();
        Settle();
        Routines.Resume(atEndOfFrame: true);
        Settle();
        EndFrame();
    }

    /// <summary>
    /// Pauses the game until every reason is withdrawn again. Frames in a pause reach only what is under a
    /// <see cref="Canvas"/> that runs while paused.
    /// </summary>
    /// <param name="isPlayerAway">
    /// False for a pause that the game itself puts before the player, such as a full-screen ad: the player is still there.
    /// </param>
    public void Pause(object reason, bool isPlayerAway = true)
    {
        if (!m_PauseReasons.Add(reason))
            return;

        Input.CancelPress();
        if (m_PauseReasons.Count == 1)
        {
            // What was heard as the game stopped would otherwise be held, and go on where it broke off on the return.
            Audio.Pause();
            Announce(static component => component.NotifyPause(true));
        }
        if (isPlayerAway && m_AwayReasons.Add(reason) && m_AwayReasons.Count == 1)
            Announce(static component => component.NotifyPlayerAway(true));
    }

    public void Resume(object reason)
    {
        if (!m_PauseReasons.Remove(reason))
            return;

        if (m_AwayReasons.Remove(reason) && !IsPlayerAway)
            Announce(static component => component.NotifyPlayerAway(false));
        if (!IsPaused)
        {
            Audio.Resume();
            Announce(static component => component.NotifyPause(false));
        }
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.CancelPress();
        Announce(component => component.NotifyFocus(hasFocus));
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run. A paused game has already been told to save, and is not told a second time.</summary>
    public void Quit()
    {
        if (!IsPaused)
            Announce(static component => component.NotifyQuit());
        HasQuit = true;
    }

    /// <summary>Runs an action on the stage's thread at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => m_MainThread.Post(static action => ((Action)action!)(), action);

    /// <summary>Logs an exception and announces it through <see cref="Uncaught"/>; the frame goes on.</summary>
    public void Report(Exception exception)
    {
        Log.Write(LogSink, LogLevel.Error, exception.ToString());
        try
        {
            Uncaught.Raise(exception);
        }
        catch (Exception failure)
        {
            Log.Write(LogSink, LogLevel.Error, failure.ToString());
        }
    }

    /// <summary>Runs a callback whose failure must not reach its caller.</summary>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Lets go of the thread. No component is told: what was not saved by now is lost, as in a kill.</summary>
    public void Dispose()
    {
        if (s_Current != this)
            return;
        s_Current = null;
        SynchronizationContext.SetSynchronizationContext(m_OuterContext);
    }

    internal bool Runs(Component component) => !IsPaused || component.Node.FindAbove<Canvas>() is { RunsWhilePaused: true };

    internal void QueueStart(Component component) => m_Unstarted.Enqueue(component);

    private void Settle()
    {
        Root.UpdateLayout();
        while (m_Unstarted.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;
            m_FixedSteps.Offer(component);
            m_PerFrame.Offer(component);
            m_LatePerFrame.Offer(component);
        }
        Root.UpdateLayout();
    }

    private void Announce(Action<Component> notify)
    {
        if (HasQuit)
            return;

        bool isOwnFrame = !IsInFrame;
        IsInFrame = true;
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard(component, notify);
        }
        if (isOwnFrame)
            EndFrame();
    }

    private void EndFrame()
    {
        IsInFrame = false;
        Guard(FrameEnded, static signal => signal.Raise());
    }
}
