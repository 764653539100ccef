namespace Quellory.Engine;

/// <summary>The current stage's time. Game time is real time times <see cref="Scale"/>, and stands still in a pause.</summary>
public static class GameTime
{
    public const float FixedStep = (float)FrameClock.FixedStep;

    /// <inheritdoc cref="FrameClock.Now"/>
    public static double Now => Stage.Current.Clock.Now;

    /// <inheritdoc cref="FrameClock.Real"/>
    public static double Real => Stage.Current.Clock.Real;

    public static float Delta => Stage.Current.Clock.Delta;

    public static float RealDelta => Stage.Current.Clock.RealDelta;

    public static long FrameCount => Stage.Current.Clock.FrameCount;

    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }
}
