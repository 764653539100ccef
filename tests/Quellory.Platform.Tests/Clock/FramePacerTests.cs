/*
 * Drives a FramePacer with an uptime set by hand, and checks how many frames the stage runs and
 * when it is paused. Pass moves m_SystemUptime on and then calls CatchUp, so one call stands for
 * the program getting its turn after that much time. Witness records pauses with the pacer's own
 * Uptime.
 */
namespace Quellory.Platform.Tests;

public sealed class FramePacerTests : IDisposable
{
    private readonly Stage m_Stage = new(Vector2.One, new MemoryLog());
    private readonly FramePacer m_Pacer;
    private readonly Witness m_Witness;
    private TimeSpan m_SystemUptime;

    public FramePacerTests()
    {
        // The lambda reads the field at each call, so changes made by Pass reach the pacer.
        m_Pacer = new FramePacer(() => m_SystemUptime);
        m_Witness = new Witness(m_Pacer);
        m_Stage.Root.Add(new Node { m_Witness });
        m_Pacer.RunFirstFrame(m_Stage);
    }

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(7)]
    [InlineData(100)]
    [InlineData(2100)]
    public void LogicKeepsItsPaceHoweverOftenItIsAsked(int intervalMilliseconds)
    {
        for (int passed = 0; passed < 21_000; passed += intervalMilliseconds)
            Pass(TimeSpan.FromMilliseconds(intervalMilliseconds));

        // 21,000 is a multiple of all three intervals, so exactly 21 seconds pass. The one frame
        // more leaves room for the first, run by the constructor.
        Assert.InRange(m_Stage.Clock.FrameCount, 21 * 60, 21 * 60 + 1);
        Assert.Empty(m_Witness.Seen);
    }

    [Fact]
    public void ASleepIsAnAbsenceFromTheLastFrame()
    {
        Pass(TimeSpan.FromSeconds(1));
        long frames = m_Stage.Clock.FrameCount;

        Pass(TimeSpan.FromHours(1));

        // The pause is stamped 1 and not 3601: while it is announced, the pacer's Uptime still
        // shows the time before the sleep.
        Assert.Equal(["paused at 1", "resumed at 3601"], m_Witness.Seen);
        Assert.Equal(frames, m_Stage.Clock.FrameCount);
    }

    [Fact]
    public void MinimisedThereAreNoFramesAndASleepChangesNothing()
    {
        m_Pacer.Suspend(m_Stage);
        Pass(TimeSpan.FromSeconds(1));
        Pass(TimeSpan.FromHours(1));
        m_Pacer.Wake(m_Stage);
        Pass(TimeSpan.Zero);

        Assert.Equal(["paused at 0", "resumed at 3601"], m_Witness.Seen);
        Assert.Equal(1, m_Stage.Clock.FrameCount);
    }

    private void Pass(TimeSpan time)
    {
        m_SystemUptime += time;
        m_Pacer.CatchUp(m_Stage);
    }

    private sealed class Witness(FramePacer pacer) : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnPause(bool isPaused) =>
            Seen.Add($"{(isPaused ? "paused" : "resumed")} at {pacer.Uptime.TotalSeconds:0}");
    }
}
