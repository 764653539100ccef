/*
 * Plays a first launch through the notice, the preloader and each tutorial step, with a picture
 * before the step is played.
 */
namespace Vendarine.Playtest;

/// <summary>From the very first frame to the end of the tutorial.</summary>
internal sealed class FirstLaunchTour() : Tour("first-launch")
{
    protected override Save Save => Saves.Fresh;

    protected override void Walk(HeadlessGame game, Stop stop)
    {
        stop("notice", seconds: 2);
        game.TapTerm("General/Notice/Accept");
        stop("preloader", seconds: 0.3);
        game.EnterWorld();
        for (int step = 1; step <= TutorialPlay.StepCount; step++)
        {
            // Without a hint the player still has to earn, so this wait gets its own picture
            // before the earning ends it.
            if (game.Hint() is null)
                stop($"tutorial-{step}-waiting");
            game.EarnUntilHint();
            stop($"tutorial-{step}");
            game.PlayTutorialStep();
        }
        stop("tutorial-done");
    }
}
