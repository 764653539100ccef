/*
 * Launches the game through its boot scene and reads the log to see what holds it back and what
 * lets it go on. The gate first wants a connection, then runs the consent check, then starts the
 * services; the world loads about two seconds later. The tests choose the consent and connection
 * settings before the launch, move time on with Run, RunUntil or EnterWorld, and judge mostly by
 * log lines, so the wording and order of those lines matter here.
 */
namespace Vendarine.Game.Tests;

public class StartupGateTests
{
    [Fact]
    public void TheFirstLaunchResetsConsentAndStartsTheServicesInOrder()
    {
        using var game = HeadlessGame.Start();
        Assert.True(game.Host.SecondAdNetwork.IsInitialized);
        Assert.False(game.HasLogged("### UmpSdk"));

        // Time is taken from the first service's start line to the world's scene: two seconds,
        // with 0.04 allowing for about two frames at 60 per second.
        game.RunUntil(() => game.HasLogged("### FB: Initialize start!"));
        double started = GameTime.Now;
        game.RunUntil(() => game.Stage.Scenes.CurrentName == "Vendar");

        Assert.Equal(2, GameTime.Now - started, tolerance: 0.04);
        string[] order = ["Quality = Good", "Start check...", "Reset consent", "### FB", "### Adjust", "Initializing Applovin SDK"];
        // FindIndex gives the first matching line, or -1. The check for -1 is needed because a
        // missing first entry would still count as sorted.
        var places = order.Select(text => game.Log.Lines.ToList().FindIndex(line => line.Contains(text))).ToList();
        Assert.DoesNotContain(-1, places);
        Assert.Equal(places.Order(), places);
        Assert.True(game.HasLogged("### Firebase"));
        Assert.True(game.Host.SocialNetwork is { IsInitialized: true, LogsAppEventsAutomatically: false });
    }

    [Fact]
    public void TheSecondLaunchKeepsTheConsentAndOpensTheLastPlayedWorld()
    {
        using var game = HeadlessGame.StartInWorld(options: WithConsent(new()));
        SceneLoader.Instance.LoadScene(LocationName.OwnBusiness);
        // LoadScene raises the wait screen at once, and a single step is enough to finish the load
        // and hide it.
        Assert.True(game.Find<WaitScreen>().IsVisible);
        Assert.False(game.Step().Find<WaitScreen>().IsVisible);

        // The log is cleared so that "Reset consent" could only come from the second launch.
        game.Quit().Log.Clear();
        game.Restart().EnterWorld();

        Assert.Equal("OwnBusiness", game.Stage.Scenes.CurrentName);
        Assert.False(game.HasLogged("Reset consent"));
    }

    /// <summary>
    /// What counts as available is whether a form applies, not whether it worked: a failed update
    /// or a failed form still gives True, and the game then goes on with attribution left
    /// uninitialised.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Consent form Unavailable, continue loading", false)]
    [InlineData(true, true, false, "The consent information could not be updated.", true)]
    [InlineData(true, false, true, "The consent form could not be shown.", true)]
    public void TheGameStartsWithoutADecision(bool applies, bool updateFails, bool formFails, string error, bool countsAsAvailable)
    {
        using var game = HeadlessGame.StartInWorld(
            options: WithConsent(new() { FormApplies = applies, Fails = updateFails, FormFails = formFails }));

        Assert.Contains((LogLevel.Error, "### UmpSdk: " + error), game.Log.Entries);
        Assert.True(game.HasLogged($"UMP Available : {countsAsAvailable}"));
        Assert.Equal(countsAsAvailable, game.HasLogged("### Adjust: NO INIT!"));
    }

    [Theory]
    [InlineData("Accept all", true)]
    [InlineData("Refuse all", false)]
    public void TheFormHoldsTheGateUntilItIsAnsweredAndIsNotShownAgain(string answer, bool startsAttribution)
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial, WithConsent(new() { FormApplies = true })).Run(10);
        Assert.False(game.HasLogged("### FB"));

        game.Tap(answer).EnterWorld();
        Assert.True(game.HasLogged("### UmpSdk: Checks passed successfully."));
        Assert.True(game.HasLogged("### UmpSdk: Can request ads : True"));

        // The answer is judged on the next launch, which reaches the world without another tap;
        // attribution starts there only after "Accept all".
        game.Quit().Log.Clear();
        Assert.Equal(startsAttribution, game.Restart().EnterWorld().HasLogged("### Adjust: Start init"));
    }

    [Fact]
    public void WithoutANetworkTheGateWaitsAndThenOpensOnlyOnce()
    {
        // The settings object is kept in a variable so that the network can fail and recover while
        // the game runs.
        var connection = new ConnectionSettings { Fails = true };
        using var game = HeadlessGame.Start(Saves.AfterTutorial, new() { Settings = new() { Connection = connection } }).Run(25);
        Assert.True(game.Shows("No connection") && game.Shows("Waiting for the network"));
        Assert.False(game.HasLogged("### UmpSdk"));

        connection.Fails = false;
        Assert.False(game.Run(1.1).Shows("Waiting for the network"));
        game.RunUntil(() => game.HasLogged("### FB"));

        // Lost again within the two seconds before the world loads.
        connection.Fails = true;
        // Asks for a check now, so that the loss is noticed before the two seconds are over.
        InternetConnectionQualityChecker.Instance.RestartCheckingConnection();
        Assert.Equal("Boot", game.Run(8).Stage.Scenes.CurrentName);

        connection.Fails = false;
        game.EnterWorld();
        // The connection came back twice, yet the consent check must have begun only once.
        Assert.Single(game.Log.Lines, "### UmpSdk: Start check...");
    }

    private static HeadlessOptions WithConsent(ConsentSettings consent) => new() { Settings = new() { Consent = consent } };
}
