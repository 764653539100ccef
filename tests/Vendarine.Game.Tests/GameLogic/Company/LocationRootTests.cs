/*
 * Checks how a world behaves around its edges: when it is reset, left for another world, launched
 * into or shown with huge balances. The tests play a headless game through the helpers of Town,
 * which act on the game started last in the test. Each test changes saved state or balances, lets
 * frames run, and then compares the model with what the screen shows.
 */
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class LocationRootTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetStartsANewRunThatCanBePlayedAgain(bool isPrestige)
    {
        // Company 1 is bought and raised and prestige is earned first, so the reset has something
        // to undo besides the free company's manager.
        using var game = HeadlessGame.StartInWorld();
        Own(1);
        Data(1).Save.LevelData.AddLevel(40);
        Hire(0);
        World.Prestige.Add(7);
        Main.List.Area.VerticalNormalizedPosition = 0;

        // In the very frame in which a cycle ends.
        game.RunUntil(() => Timer(0).Elapsed >= Data(0).StartTime);
        (isPrestige ? (Action)Root.ResetFromPrestige : Root.ResetWorld)();
        // The reset was called between frames, just as a cycle was due to pay out. These frames
        // would reveal a late payout as cash above 0 in the next check.
        game.Run(5);

        // A prestige reset keeps the 7 prestige, while a world reset takes them too. Cash is 0
        // after both.
        Assert.Equal((0, isPrestige ? 7 : 0), (Cash, World.Prestige.Count));
        Assert.Equal((1, 0, 0), (Level(0), Level(1), Main.List.Area.Position));
        Assert.True(game.Shows("Start (1)") && game.Shows(Text(Price(0, 1, 1))));

        SetCash(Data(1).StartCost);
        game.Tap(Main.Rows[1].Buy.Button);
        Assert.True(game.Shows("Start (2)") && game.Shows(Text(Price(1, 1, 1))));
        Hire(0);
        Assert.True(Timer(0).IsStarted);
    }

    [Fact]
    public void TheRowsOfAWorldThatWasLeftNoLongerListen()
    {
        using var game = HeadlessGame.StartInWorld();
        var company = Data(1).Save;
        SignalBase[] signals =
        [
            World.Soft.OnChanged, Common.Hard.OnChanged, company.IsBought.OnValueUpdated, company.LevelData.OnLevelUpdated,
            company.Managers.IsAutomatic.OnValueUpdated, company.IsToken.OnValueUpdated, game.Host.Localization.LanguageChanged,
        ];
        // The counts are taken while the rows of the first visit are listening. The loop ends back
        // in the same world, so rows that had not let go would add to the new ones and raise the
        // counts.
        int[] listeners = [.. signals.Select(signal => signal.ListenerCount)];

        foreach (var world in (LocationName[])[LocationName.ConstructionEmpire, LocationName.Vendar])
        {
            SceneLoader.Instance.LoadScene(world);
            game.RunUntil(() => ProgressManager.Instance.CurrentLocation == world).Run(2);
        }

        Assert.Equal(listeners, signals.Select(signal => signal.ListenerCount));
    }

    [Fact]
    public void TheMegatokenLadderOpensWithTheLastCompanysToken()
    {
        using var game = HeadlessGame.StartInWorld();

        foreach (var company in Root.Companies)
        {
            // Checked before each token is set, so the ladder must still be closed when only the
            // last company lacks one.
            Assert.Equal(0, World.Token.UsedLevel);
            company.Data.Save.IsToken.Set(true);
        }

        Assert.Equal(1, World.Token.UsedLevel);
    }

    [Theory]
    [InlineData(LocationName.Vendar, true)]
    [InlineData(LocationName.OwnBusiness, false)]
    public void OnlyALaunchIntoTheFirstWorldCountsAsTheFirst(LocationName world, bool isFirst)
    {
        using var game = HeadlessGame.StartInWorld(Saves.AfterTutorial.With(BareGame.Prefix + "CurrLoc", (int)world));

        // Both cases end in Vendar, so the first flag is set in both. Only the case whose save
        // already pointed there may set the second.
        SceneLoader.Instance.LoadScene(LocationName.Vendar);
        game.Run(2);

        Assert.True(PlatformPrefs.GetBool(CustomKeys.IS_INIT_LOCATION, false));
        Assert.Equal(isFirst, PlatformPrefs.GetBool(CustomKeys.IS_FIRST_LAUNCH, false));
    }

    [Fact]
    public void TheHudFollowsEveryBalanceAndTheLongestAmountsFit()
    {
        // Dividing by the current profit or price gives a factor that scales it to this amount.
        // With the cash balance, that makes the four long texts counted below.
        const double longest = 888.888e165;
        using var game = HeadlessGame.StartInWorld();
        Data(0).Save.UpgradeProfit.Set(longest / PerCycle(0));
        Data(0).Save.UpgradeFactor.Set(longest / Price(0, 1, 1));
        Data(1).Save.UpgradeFactor.Set(longest / Price(1, 0, 1));

        SetCash(longest);
        Common.Hard.Add(1_234_567);
        Common.Special.Add(22);
        Common.Tokens.Add(333);

        Assert.Equal(4, game.Run(1).VisibleTexts.Count(text => text.Contains("quattuorquinquagintillion")));
        Assert.True(game.Shows("1234567") && game.Shows("22") && game.Shows("333"));
        Assert.DoesNotContain(game.VisibleLabels, label => label.Overflows);
    }
}
