namespace Quellory.Platform;

/// <summary>
/// Turns real time into frames of fixed length, and time without frames into an absence. The game reads its clocks from
/// <see cref="Uptime"/>, so a pause that is only noticed after the machine woke up still sees the time of the last frame.
/// </summary>
public sealed class FramePacer(Func<TimeSpan> systemUptime)
{
    /// <summary>A longer gap between frames is an absence; a shorter one is made up for.</summary>
    public static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(5);

    private bool m_IsSuspended;

    /// <summary>How far the game has got, as a time since the system started.</summary>
    public TimeSpan Uptime { get; private set; } = systemUptime();

    /// <summary>How far the game is behind the system.</summary>
    public TimeSpan Lag => systemUptime() - Uptime;

    /// <summary>Runs the next frame without waiting for its time, and forgets whatever time was owed before it.</summary>
    public void RunFirstFrame(Stage stage)
    {
        Uptime = systemUptime();
        stage.Step(GameRun.FrameSeconds);
    }

    /// <summary>Runs every frame that is due.</summary>
    public void CatchUp(Stage stage)
    {
        var now = systemUptime();
        if (m_IsSuspended)
        {
            Uptime = now;
        }
        else if (now - Uptime > LongestCatchUp)
        {
            Suspend(stage);
            Wake(stage);
        }

        while (now - Uptime >= GameRun.FrameTime)
        {
            Uptime += GameRun.FrameTime;
            stage.Step(GameRun.FrameSeconds);
        }
    }

    /// <summary>Pauses the game and stops its frames.</summary>
    public void Suspend(Stage stage)
    {
        m_IsSuspended = true;
        stage.Pause(this);
    }

    public void Wake(Stage stage)
    {
        if (!m_IsSuspended)
            return;
        m_IsSuspended = false;
        Uptime = systemUptime();
        stage.Resume(this);
    }
}
