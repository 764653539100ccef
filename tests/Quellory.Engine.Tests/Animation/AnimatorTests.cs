/*
 * Steps a Stage and reads an Animator's progress from a variable that its clips write.
 */
namespace Quellory.Engine.Tests;

public class AnimatorTests : StageTest
{
    [Fact]
    public void A_flag_set_while_disabled_waits_and_a_clip_cut_short_raises_no_event()
    {
        float pose = 0;
        var opening = new Clip(1, t => pose = t) { Ended = () => Calls.Add("opened") };
        var closing = new Clip(0.1f, t => pose = -t) { Ended = () => Calls.Add("closed") };
        var animator = new Animator { Enabled = false, Flags = { ["IsOpen"] = (opening, closing) } };
        Load(animator.At(Place.Fill));

        animator.SetFlag("IsOpen", true);
        Step(30);
        Assert.Equal(0, pose);

        animator.Enabled = true;
        Step(30);
        // Half of the one-second clip: the 30 steps while disabled have not counted.
        Assert.Equal(0.5, pose, 0.001);

        animator.SetFlag("IsOpen", false);
        Step(90);
        // Opening was cut at half, so its end is never reported.
        Assert.Equal((-1, "closed"), (pose, TakeCalls()));
    }
}
