namespace Quellory.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. It is created when its node first becomes active, then enabled,
/// then started before its first frame. Frame callbacks are asked for by implementing <see cref="IPerFrame"/>,
/// <see cref="ILatePerFrame"/> or <see cref="IFixedStep"/>. Its subscriptions and routines end with it.
/// </summary>
public abstract class Component : IScenePart
{
    private Node? m_Node;
    private List<Subscription>? m_Subscriptions;
    private List<Routine>? m_Routines;
    private bool m_IsCreated;
    private bool m_IsStarted;

    public Node Node => m_Node ?? throw new InvalidOperationException($"This {GetType().Name} was never added to a node.");

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            m_Node?.InvalidatePaint();
            if (m_IsCreated)
                SyncWithNode();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    private protected Node? NodeOrNull => m_Node;

    /// <summary>Puts this component on a new node.</summary>
    public Node At(Place place) => new(place) { this };

    /// <summary>Runs the steps up to their first wait at once, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Start(steps, outlastsDeactivation: false);

    /// <summary>Calls an action after some seconds of game time.</summary>
    public Routine After(double seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => StopRoutines(includeAwaited: false);

    /// <summary>
    /// Waits in game time, also while the node is inactive. The result is false when the wait was cancelled; when this
    /// component is destroyed first, the waiting code never goes on.
    /// </summary>
    public async Task<bool> Delay(double seconds, CancellationToken cancellation = default)
    {
        await Await(Steps());
        return !cancellation.IsCancellationRequested;

        IEnumerator<Wait> Steps()
        {
            var wait = Wait.Seconds(seconds);
            do
                yield return Wait.NextFrame;
            while (!cancellation.IsCancellationRequested && !wait.IsOver(Stage.Current.Clock));
        }
    }

    /// <summary>Runs steps as a routine that can be awaited, under the same terms as <see cref="Delay"/>.</summary>
    public Task Await(IEnumerator<Wait> steps)
    {
        var completion = new TaskCompletionSource();
        Start(Steps(), outlastsDeactivation: true);
        return completion.Task;

        IEnumerator<Wait> Steps()
        {
            using (steps)
            {
                while (steps.MoveNext())
                    yield return steps.Current;
            }
            completion.SetResult();
        }
    }

    /// <summary>Lets a task run on without waiting for it. Should it fail, that is reported like any uncaught exception.</summary>
    protected static async void Detach(Task task) => await task;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    /// <summary>
    /// The player has left the game, or come back to it. A pause for something that the game itself shows, such as an ad,
    /// is not leaving; minimising is, also while such a pause lasts.
    /// </summary>
    protected virtual void OnPlayerAway(bool isAway) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        m_Node = m_Node is null ? node : throw new InvalidOperationException($"This {GetType().Name} already has a node.");

    /// <summary>Makes the callbacks that bring this component in line with its node and its own switch.</summary>
    internal void SyncWithNode()
    {
        if (!Node.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!m_IsCreated)
        {
            m_IsCreated = true;
            Stage.Current.Guard(this, static component => component.OnCreate());
        }

        bool shouldRun = Enabled && Node.IsActiveInHierarchy && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !m_IsStarted)
            Stage.Current.QueueStart(this);
        Stage.Current.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal bool TryStart()
    {
        if (m_IsStarted || !IsRunning)
            return false;
        m_IsStarted = true;
        Stage.Current.Guard(this, static component => component.OnStart());
        return true;
    }

    internal void Destroy()
    {
        // A callback can destroy what has not yet been told that it is inactive, and what is being destroyed already.
        SyncWithNode();
        if (m_IsCreated)
        {
            m_IsCreated = false;
            Stage.Current.Guard(this, static component => component.OnDestroy());
        }
        IsDestroyed = true;
        StopRoutines(includeAwaited: true);
        while (m_Subscriptions is [.., var last])
            last.End();
    }

    internal void NotifyPause(bool isPaused) => OnPause(isPaused);

    internal void NotifyPlayerAway(bool isAway) => OnPlayerAway(isAway);

    internal void NotifyFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void NotifyQuit() => OnQuit();

    internal void Own(Subscription subscription) => (m_Subscriptions ??= []).Add(subscription);

    internal void Release(Subscription subscription) => m_Subscriptions!.Remove(subscription);

    internal void Release(Routine routine) => m_Routines?.Remove(routine);

    private Routine Start(IEnumerator<Wait> steps, bool outlastsDeactivation)
    {
        var routine = new Routine(this, steps, outlastsDeactivation);
        if (IsDestroyed || !(outlastsDeactivation || Node.IsActiveInHierarchy))
        {
            Log.Warning($"{GetType().Name} cannot start a routine: its object is not active.");
            routine.Stop();
            return routine;
        }

        (m_Routines ??= []).Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }

    private void StopRoutines(bool includeAwaited)
    {
        if (m_Routines is not { Count: > 0 })
            return;
        foreach (var routine in m_Routines.ToArray())
        {
            if (includeAwaited || !routine.OutlastsDeactivation)
                routine.Stop();
        }
    }
}
