namespace Quellory.Engine;

/// <summary>The time of one stage. Game code reads it through <see cref="GameTime"/>.</summary>
public sealed class FrameClock
{
    public const double FixedStep = 1.0 / 50;

    private double m_FixedBacklog;

    /// <summary>Game seconds since the stage began.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds that the stage's frames have covered.</summary>
    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long FrameCount { get; private set; }

    internal void Advance(double seconds, bool isPaused)
    {
        double scaled = isPaused ? 0 : seconds * Scale;
        FrameCount++;
        Real += seconds;
        Now += scaled;
        m_FixedBacklog += scaled;
        RealDelta = (float)seconds;
        Delta = (float)scaled;
    }

    internal bool TakeFixedStep()
    {
        if (m_FixedBacklog < FixedStep)
            return false;
        m_FixedBacklog -= FixedStep;
        return true;
    }
}
