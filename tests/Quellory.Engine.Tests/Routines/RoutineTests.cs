/*
 * Checks when routines and awaited delays resume, and what ends them. The constructor puts one
 * Owner into the stage; the tests start work on it and then step frames of 1/60 second. Progress
 * is noted in Calls, which TakeCalls joins and empties, so an assertion covers what happened since
 * the one before.
 */
namespace Quellory.Engine.Tests;

public class RoutineTests : StageTest
{
    private readonly Owner m_Owner = new();

    public RoutineTests() => Load(new Node { m_Owner });

    [Fact]
    public void Time_scale_0_holds_game_time_waits_but_not_real_time_ones()
    {
        GameTime.Scale = 0;
        m_Owner.StartRoutine(Steps("game", Wait.Seconds(0.5)));
        m_Owner.StartRoutine(Steps("real", Wait.RealSeconds(0.5)));
        m_Owner.StartRoutine(Steps("end", Wait.EndOfFrame));
        Assert.Equal("game began, real began, end began", TakeCalls());

        // 29 frames are 0.483 seconds, just short of the 0.5 that the 30th completes.
        Step(29);
        Assert.Equal("end ended", TakeCalls());
        Step();
        Assert.Equal("real ended", TakeCalls());

        GameTime.Scale = 1;
        Step(29);
        Assert.Empty(Calls);
        Step();
        Assert.Equal("game ended", TakeCalls());
    }

    [Fact]
    public void Going_inactive_ends_a_routine_for_good_but_not_an_awaited_delay()
    {
        var routine = m_Owner.StartRoutine(Steps("routine", Wait.Seconds(0.1)));
        var delay = m_Owner.Delay(0.1);

        // Both changes come before the next frame, so a frame that merely looked at IsActive would
        // miss them and let the routine go on.
        m_Owner.Node.IsActive = false;
        m_Owner.Node.IsActive = true;
        Step(10);

        Assert.False(routine.IsRunning);
        Assert.Equal("routine began", TakeCalls());
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_delay_resumes_inside_a_frame_reports_cancellation_and_dies_with_its_owner()
    {
        using var cancellation = new CancellationTokenSource();
        _ = Waiting(0.1, default);
        _ = Waiting(5, cancellation.Token);
        _ = Waiting(1, default);

        Step(10);
        cancellation.Cancel();
        Step();
        m_Owner.Node.Destroy();
        // 100 frames are 1.67 seconds, so the third delay would have elapsed. Its method never
        // resumes, and awaiting its task would hang the test.
        Step(100);

        Assert.Equal("0.1 True True, 5 False True", TakeCalls());

        async Task Waiting(double seconds, CancellationToken token)
        {
            bool hasElapsed = await m_Owner.Delay(seconds, token);
            Calls.Add($"{seconds} {hasElapsed} {Stage.IsInFrame}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_destroys_its_owner_cleans_up_and_a_failure_there_is_only_reported(bool isAwaited)
    {
        Stage.Uncaught.ListenForever(failure => Calls.Add(failure.Message));
        if (isAwaited)
            _ = m_Owner.Await(Doomed());
        else
            m_Owner.StartRoutine(Doomed());

        Step(3);

        Assert.Equal("cleaning up", TakeCalls());

        static void CleanUp() => throw new InvalidOperationException("cleaning up");

        IEnumerator<Wait> Doomed()
        {
            try
            {
                yield return Wait.NextFrame;
                m_Owner.Node.Destroy();
                // An iterator cannot be disposed of while its own body runs. This yield hands
                // control back after the destruction, so that the finally block can run without
                // "went on" being noted.
                yield return Wait.NextFrame;
                Calls.Add("went on");
            }
            finally
            {
                CleanUp();
            }
        }
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        // Runs at the first MoveNext and not when Steps is called, so "began" shows that
        // StartRoutine advances the routine at once.
        Calls.Add($"{name} began");
        yield return wait;
        Calls.Add($"{name} ended");
    }
}
