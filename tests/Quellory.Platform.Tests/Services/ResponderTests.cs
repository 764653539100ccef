/*
 * Checks, on a stage stepped by hand, when a Responder gives its answers and that neither changed
 * settings nor a throwing callback disturbs the other requests.
 */
namespace Quellory.Platform.Tests;

public sealed class ResponderTests
{
    [Fact]
    public void AnswersInALaterFrameAndInRealTimeAndOneFailureStopsNoOther()
    {
        using var stage = new Stage(Vector2.One, new MemoryLog());
        var settings = new ServiceSettings { DelaySeconds = 1, Fails = true };
        var responder = new Responder(settings);
        List<string> heard = [];

        stage.Pause(this);
        // Delay and failure are read when the request is made, so the change below leaves this one
        // slow and failing: it is heard at the third step, when 1.2 seconds have passed its delay
        // of 1.
        responder.Answer(succeeded => heard.Add($"slow {succeeded}"));
        (settings.DelaySeconds, settings.Fails) = (0, false);
        responder.Answer(() => throw new InvalidOperationException());
        responder.Answer(succeeded =>
        {
            heard.Add($"quick {succeeded}");
            responder.Answer(() => heard.Add("follow-up"));
        });

        Assert.Empty(heard);
        stage.Step(0.4);
        Assert.Equal(["quick True"], heard);
        stage.Step(0.4);
        Assert.Equal(["quick True", "follow-up"], heard);
        stage.Step(0.4);
        Assert.Equal(["quick True", "follow-up", "slow False"], heard);
        Assert.Equal(1, stage.FrameBegan.ListenerCount);
    }
}
