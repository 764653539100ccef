/*
 * Drives an iterator of waits, one step at a time. Resume filters by phase and frame, then Step
 * advances the iterator if its wait is over. Stop, the last step or an exception ends the routine,
 * and the iterator is then disposed.
 */
namespace Quellory.Engine;

/// <summary>A piece of work spread over frames. It ends with its owner, and when the owner's node goes inactive.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> m_Steps;
    private Wait m_Wait;
    private long m_YieldedInFrame;
    private bool m_IsStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool outlastsDeactivation)
    {
        Owner = owner;
        m_Steps = steps;
        OutlastsDeactivation = outlastsDeactivation;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool OutlastsDeactivation { get; }

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        // Cleared first, so a Stop called again from a finally block returns at once.
        IsRunning = false;
        Owner.Release(this);
        // When the routine stops itself, its iterator is still executing; Step disposes it after
        // MoveNext returns.
        if (!m_IsStepping)
            RunFinallyBlocks();
    }

    internal void Resume(Stage stage, bool atEndOfFrame)
    {
        // Outside the end-of-frame pass, a routine that yielded in frame 10 goes on in frame 11 at
        // the earliest.
        if (m_Wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || m_YieldedInFrame != stage.Clock.FrameCount))
            Step(stage);
    }

    internal void Step(Stage stage)
    {
        // Stays false when the steps run out or throw, which leads to Stop below.
        bool goesOn = false;
        m_IsStepping = true;
        try
        {
            if (!m_Wait.IsOver(stage.Clock))
            {
                goesOn = true;
            }
            else if (m_Steps.MoveNext())
            {
                goesOn = true;
                m_Wait = m_Steps.Current;
                m_YieldedInFrame = stage.Clock.FrameCount;
            }
        }
        catch (Exception exception)
        {
            stage.Report(exception);
        }
        m_IsStepping = false;

        if (!IsRunning)
            RunFinallyBlocks();
        else if (!goesOn)
            Stop();
    }

    private void RunFinallyBlocks() => Stage.Current.Guard(m_Steps, static steps => steps.Dispose());
}
