namespace Quellory.Engine;

/// <summary>
/// What a routine yields: when it wants to go on. Every wait but <see cref="EndOfFrame"/> lasts at least to the next frame.
/// </summary>
public readonly struct Wait
{
    // Frame times are summed, so a wait of a whole number of frames can fall short by a rounding error.
    private const double Tolerance = 1e-6;

    private readonly double m_GameTime;
    private readonly double m_RealTime;
    private readonly Func<bool>? m_Condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        m_GameTime = gameTime;
        m_RealTime = realTime;
        m_Condition = condition;
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame's updates and layout, before it is drawn and saved.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>Game time: stands still while the time scale is 0.</summary>
    public static Wait Seconds(double seconds) => new(gameTime: GameTime.Now + seconds);

    public static Wait RealSeconds(double seconds) => new(realTime: GameTime.Real + seconds);

    /// <summary>The condition is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(FrameClock clock) =>
        clock.Now + Tolerance >= m_GameTime && clock.Real + Tolerance >= m_RealTime && (m_Condition?.Invoke() ?? true);
}
