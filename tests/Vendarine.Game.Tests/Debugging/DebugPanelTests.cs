/*
 * Checks the debug controls on the settings popup: absent from a release, and doing their work in
 * a development build. The tests open the settings and tap the controls by their labels. Several
 * then restart the game, since what matters is what was left in storage and not what the running
 * game shows.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class DebugPanelTests
{
    private static readonly HeadlessOptions s_Development = new() { IsDevelopmentBuild = true };

    [Fact]
    public void AReleaseHoldsNoDebugControlAtAll()
    {
        using var game = HeadlessGame.StartInWorld();

        // Inactive nodes are searched too, since a control that is merely hidden would still be in
        // the release.
        Assert.Empty(game.FindAll<AmountCheat>(includeInactive: true));
        Assert.Empty(game.Stage.Root.Subtree().OfType<DebugButton>());
        Assert.Equal(3, game.Find<SettingsPopUp>().Node.FindAll<Toggle>(includeInactive: true).Count);
    }

    [Fact]
    public void TheWipeEndsTheGameAndLeavesNoKeyThoughTheWorldWasAtWork()
    {
        using var game = HeadlessGame.StartInWorld(options: s_Development);
        var company = CompanyCatalog.Of(LocationName.Vendar)[0].Save;
        // A running company, an automatic manager and fresh diamonds give the game things to save,
        // any of which could write a key back after the wipe.
        company.LevelData.AddLevel(30);
        company.Managers.IsAutomatic.Set(true);
        Common.Hard.Add(9);

        game.Run(5).OpenSettings().Tap("Music").Tap("Русский").Tap("Use local time").Tap("Wipe everything and quit");

        Assert.False(game.IsRunning);
        // The store is inspected between the two runs, before the restart can write keys of its
        // own.
        game.Edit(Saves.Fresh.With(() => Assert.Empty(((PreferenceTable)Host.Current.Preferences).Keys)));
        Assert.True(game.Restart().Find<GDPRPopup>().IsVisible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SkippingTheTutorialGivesBackEveryControl(int stepsDone)
    {
        using var game = HeadlessGame.StartInWorld(Saves.Fresh, s_Development);
        // Plays up to the requested step, so the skip is tried on an untouched tutorial and on one
        // already under way.
        while (game.TutorialStep() < stepsDone)
            game.PlayTutorialStep();

        game.OpenSettings().Tap("Skip tutorials").Tap("Skip tutorials").ClosePopup<SettingsPopUp>().Run(1);

        Assert.True(ProgressManager.Instance is { IsTutorialCompleteSave.Value: true, PrestigeTutorialSave.Value: true });
        // The flags alone would not show that the controls the tutorial had locked were given
        // back.
        Assert.True(game.CanTap("Managers") && game.CanTap("Speed") && game.CanTap(game.Find<UpdgadeModeButton>()));
    }

    [Fact]
    public void TheLocalTimeSwitchTiesTheGameClockToTheDevicesAndIsShownAgainAfterARestart()
    {
        using var game = HeadlessGame.StartInWorld(options: s_Development);
        // Sets the two clocks a minute apart; without the gap, the equality below would hold even
        // if the switch did nothing.
        game.Device.UtcNow += TimeSpan.FromMinutes(1);

        game.OpenSettings().Tap("Use local time");
        Assert.Equal(game.Device.UtcNow, SharedServices.TimeNow);

        // The same tap now turns the switch off, which shows that it came back on after the
        // restart.
        game.Restart().EnterWorld().OpenSettings().Tap("Use local time");
        Assert.NotEqual(game.Device.UtcNow, SharedServices.TimeNow);
    }

    [Fact]
    public void TheTestFaultsAreReportedAndTheAdDebuggerOpens()
    {
        // The test exception is meant to escape, so this run must put up with it.
        using var game = HeadlessGame.StartInWorld(options: s_Development with { ToleratesUncaught = true });

        game.OpenSettings().Tap("Test exception").Tap("Test crash").Tap("Ad debugger").Run(1);

        Assert.Equal("###Crashlitics: Test exception, please ignore!", Assert.Single(game.Uncaught).Message);
        Assert.Single(game.Device.Crashes);
        // One entry for the exception and one for the crash.
        Assert.Equal(2, game.Journal(LocalCrashReporter.FileName, "fatal").Count);
        Assert.True(game.Shows(ApplovinAdManager.Instance.RewardedAdUnitId));
    }
}
