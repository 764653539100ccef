namespace Quellory.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time, chosen by triggers and flags. While it is disabled it stands still, and a
/// trigger or flag that is set meanwhile waits for it.
/// </summary>
public sealed class Animator : Component, ILatePerFrame
{
    private readonly HashSet<string> m_SetFlags = [];
    private Clip? m_Next;
    private Clip? m_Current;
    private float m_Elapsed;

    public Dictionary<string, Clip> Triggers { get; } = [];

    /// <summary>The clips that play when a flag turns true and false. Flags start false.</summary>
    public Dictionary<string, (Clip On, Clip Off)> Flags { get; } = [];

    /// <summary>Plays every time the animator is enabled, unless a trigger or flag is waiting.</summary>
    public Clip? Intro { get; init; }

    /// <summary>Plays whenever nothing else does.</summary>
    public Clip? Idle { get; init; }

    /// <summary>Keeps moving while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>A trigger without a clip does nothing.</summary>
    public void SetTrigger(string trigger) => m_Next = Triggers.GetValueOrDefault(trigger) ?? m_Next;

    /// <summary>Withdraws a trigger whose clip has not begun.</summary>
    public void ResetTrigger(string trigger)
    {
        if (ReferenceEquals(m_Next, Triggers.GetValueOrDefault(trigger)))
            m_Next = null;
    }

    public void SetFlag(string flag, bool value)
    {
        if ((value ? m_SetFlags.Add(flag) : m_SetFlags.Remove(flag)) && Flags.TryGetValue(flag, out var clips))
            m_Next = value ? clips.On : clips.Off;
    }

    public void OnLateFrame()
    {
        if (m_Next is not null || (m_Current is null && Idle is not null))
            (m_Current, m_Next, m_Elapsed) = (m_Next ?? Idle, null, 0);
        if (m_Current is not { } clip || (clip.Loops && !Node.IsShown))
            return;

        m_Elapsed += UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
        if (clip.Loops)
            m_Elapsed %= clip.Seconds;
        if (m_Elapsed < clip.Seconds)
        {
            clip.Pose(m_Elapsed / clip.Seconds);
            return;
        }
        m_Current = null;
        clip.Pose(1);
        clip.Ended?.Invoke();
    }

    protected override void OnEnable() => m_Next ??= Intro;
}
