namespace Vendarine.Playtest;

/// <summary>Plays the first-run tutorial by real presses, doing what its hints say.</summary>
public static class TutorialPlay
{
    public const int StepCount = 7;

    private const double SecondsBetweenTaps = 0.4;
    private const double PatienceSeconds = 600;

    /// <summary>The number of steps done.</summary>
    public static int TutorialStep(this HeadlessGame game) => game.Find<ProgressManager>().StartTutorialSave.Value;

    /// <summary>The hint that is up, unless the step still waits for cash.</summary>
    public static Spotlight? Hint(this HeadlessGame game) =>
        game.Find<StartTutorial>().Node.Subtree().OfType<Spotlight>().FirstOrDefault(hint => hint.IsActiveInHierarchy);

    /// <summary>Taps the companies until the current step shows its hint.</summary>
    public static HeadlessGame EarnUntilHint(this HeadlessGame game)
    {
        var rows = game.Find<LocationRoot>().Companies.Select(company => (CompanyRow)company.Node).ToList();
        for (double waited = 0; game.Hint() is null; waited += SecondsBetweenTaps)
        {
            if (waited > PatienceSeconds)
                throw new PlaytestException($"No hint came after step {game.TutorialStep()}.");
            if (rows.FindLast(row => row.Tile.ReadyEffect.IsActiveInHierarchy) is { } waiting)
                game.TapAt(waiting.Tile.WorldPosition);
            game.Run(SecondsBetweenTaps);
        }
        return game;
    }

    public static HeadlessGame PlayTutorialStep(this HeadlessGame game) =>
        game.EarnUntilHint().Run(SecondsBetweenTaps).Tap(game.Hint()!.Button).Run(SecondsBetweenTaps);

    public static HeadlessGame PlayTutorial(this HeadlessGame game)
    {
        while (game.TutorialStep() < StepCount)
            game.PlayTutorialStep();
        return game;
    }
}
