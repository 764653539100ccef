/*
 * Checks when the rating window asks. Its triggers pair a company with a level, and AsksAt moves
 * that company to a level around the trigger, steps a frame and reports whether the window is up.
 * Restarts show that given answers are remembered.
 */
namespace Vendarine.Game.Tests;

public sealed class RateUsTests
{
    [Fact]
    public void EachTriggerAsksOnceAndDecliningLeavesTheOthersArmed()
    {
        using var game = HeadlessGame.StartInWorld();

        Assert.False(AsksAt(game, trigger: 0, beyond: -1));
        Assert.True(AsksAt(game, trigger: 0));
        game.Tap("Not now");
        // Passing the same trigger again, also after a restart, must stay silent, while the second
        // trigger still asks.
        Assert.False(AsksAt(game, trigger: 0, beyond: 1));

        game.Kill().Restart().EnterWorld();
        Assert.False(AsksAt(game, trigger: 0, beyond: 2));
        Assert.True(AsksAt(game, trigger: 1, beyond: 7));
        Assert.Empty(game.Device.OpenedUrls);
    }

    [Fact]
    public void RatingEndsTheAskingUntilEverythingIsWiped()
    {
        using var game = HeadlessGame.StartInWorld();
        AsksAt(game, trigger: 0);

        game.Tap("Rate the game");

        Assert.Equal([game.Options.Settings.Links.StoreUrl], game.Device.OpenedUrls);
        Assert.False(AsksAt(game, trigger: 1));
        Assert.False(AsksAt(game.Kill().Restart().EnterWorld(), trigger: 1, beyond: 1));

        SharedServices.Instance.ResetServices();
        Assert.True(AsksAt(game.Quit().Edit(Saves.AfterTutorial).Restart().EnterWorld(), trigger: 0));
    }

    /// <summary>Takes a trigger's company to the trigger's level, or some levels beyond, and tells whether the window is up.</summary>
    private static bool AsksAt(HeadlessGame game, int trigger, int beyond = 0)
    {
        var window = game.Find<RateUsScreen>();
        var (company, level) = window.Triggers[trigger];
        // AddLevel takes a difference, so the current level is subtracted. For a trigger at 10
        // with beyond -1, a company at level 4 gains 5.
        company.Save.LevelData.AddLevel(level + beyond - company.Save.LevelData.Level);
        game.Step();
        return window.IsVisible;
    }
}
