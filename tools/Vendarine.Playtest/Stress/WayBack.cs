namespace Vendarine.Playtest.Stress;

/// <summary>
/// A player who wants to get on with the game, wherever they have been left. They know no screen: they press what closes,
/// or else what they have tried least, and wait where there is nothing to press.
/// </summary>
public static class WayBack
{
    private const double GlanceSeconds = 0.25;

    // Longer than the game waits for a store that stays silent.
    private const double PatienceSeconds = 150;
    private const double TutorialPatienceSeconds = 600;

    public static MainScreen? MainScreen(this HeadlessGame game) => World(game)?.Children.OfType<MainScreen>().Single();

    public static BottomBar Bar(this HeadlessGame game) => World(game)!.Children.OfType<BottomBar>().Single();

    /// <summary>The controls that would answer a press, were nothing in front of them.</summary>
    public static List<Node> Controls(this HeadlessGame game) =>
    [
        .. game.FindAll<IClickHandler>().Cast<Component>()
            .Where(control => control is { IsRunning: true } and not Button { Interactable: false })
            .Select(control => control.Node)
            .Where(node => node.AllowsInteraction()),
    ];

    /// <summary>
    /// Gets to the main screen with the game's time running; in the tutorial, to its next step. Fails when presses and
    /// patience do not lead there.
    /// </summary>
    public static HeadlessGame GetBack(this HeadlessGame game)
    {
        int step = game.TutorialStep();
        bool isLearning = IsLearning(game);
        var giveUp = game.Device.Uptime + TimeSpan.FromSeconds(isLearning ? TutorialPatienceSeconds : PatienceSeconds);
        Dictionary<Node, int> tries = [];
        while (isLearning ? game.TutorialStep() == step : !IsOnMainScreen(game))
        {
            if (game.Device.Uptime > giveUp)
                throw new PlaytestException(
                    $"No way back from: {string.Join(" | ", game.VisibleTexts.Distinct().Reverse().Take(25))}");

            if (!isLearning || !FollowTutorial(game)) PressWayOut(game, tries);
            game.Run(GlanceSeconds);
        }
        return game;
    }

    public static HeadlessGame FinishTutorial(this HeadlessGame game)
    {
        while (IsLearning(game)) game.GetBack();
        return game;
    }

    /// <summary>Gets back to the main screen and opens one of the bar's.</summary>
    public static HeadlessGame Open(this HeadlessGame game, Func<BottomBar, BarButton> choose)
    {
        // An ad can open in the very frame of a press.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            var button = choose(game.GetBack().Bar());
            game.Tap(button).Run(0.3);
            if (button.Bttn.IsActive) return game;
        }
        throw new PlaytestException("A button of the bar opens nothing.");
    }

    /// <summary>Goes to another open world by presses. False when something came between, such as an ad.</summary>
    public static bool Travel(this HeadlessGame game, LocationName world)
    {
        var card = World(game.Open(bar => bar.Worlds))!.Subtree().OfType<WorldCard>().Single(card => card.Name == $"{world}");
        if (card.Subtree().OfType<PushButton>().LastOrDefault() is not { } travel || !game.CanTap(travel)) return false;
        return game.Tap(travel).Step().Stage.Scenes.CurrentName == $"{world}";
    }

    private static Node? World(HeadlessGame game) =>
        game.Stage.Root.Children.FirstOrDefault(top => top.Get<LocationRoot>() is not null);

    private static bool IsLearning(HeadlessGame game) =>
        !ProgressManager.Instance.IsTutorialCompleteSave.Value && game.TutorialStep() < TutorialPlay.StepCount;

    private static bool IsOnMainScreen(HeadlessGame game) =>
        game.MainScreen() is { } main && !game.Stage.IsPaused && game.Stage.Clock.Scale > 0
        && UiController.Instance.IsAllWindowsInvisible()
        && game.CanTap(main.Rows[0].StartButton) && game.CanTap(main.Hud.Settings) && game.CanTap(game.Bar().Managers);

    // False when something lies in front of the tutorial.
    private static bool FollowTutorial(HeadlessGame game)
    {
        if (game.MainScreen() is not { } main || game.Stage.Root.Find<StartTutorial>() is null) return false;
        if (game.Hint() is { } hint) return TryTap(game, hint.Button.Node);
        if (!game.CanTap(main.Rows[0].StartButton)) return false;

        if (main.Rows.LastOrDefault(row => row.Tile.ReadyEffect.IsActiveInHierarchy) is { } waiting) TryTap(game, waiting.Tile);
        return true;
    }

    private static void PressWayOut(HeadlessGame game, Dictionary<Node, int> tries)
    {
        // Later controls lie above earlier ones, and a popup's last button is its lesser choice.
        var choices = game.Controls().AsEnumerable().Reverse()
            .Where(node => !IsBelow<MainScreen>(node) && !IsBelow<BottomBar>(node))
            .OrderBy(node => tries.GetValueOrDefault(node) - (LooksLikeClose(node) ? 3 : 0));
        if (choices.FirstOrDefault(node => TryTap(game, node)) is { } pressed)
            tries[pressed] = tries.GetValueOrDefault(pressed) + 1;
    }

    private static bool TryTap(HeadlessGame game, Node node)
    {
        if (Aim.At(node, out _) is not { } point) return false;
        game.TapAt(point);
        return true;
    }

    private static bool LooksLikeClose(Node control) => control.Find<Image>()?.Sprite == Icons.Close;

    private static bool IsBelow<T>(Node? node) where T : Node => node is not null && (node is T || IsBelow<T>(node.Parent));
}
