/*
 * Covers the ad boosts for profit and speed, the profit boost bought with diamonds, and the
 * express warps. The tests tap through a headless game, jump ahead with PassTime and then Run a
 * little so that the game can react, before comparing income, cash and saved counts. Where only
 * the running out of a boost matters, StartBoost begins one without an ad.
 */
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The time one ad adds. The texts checked below put it at four hours: 4h 0m after one ad, 7h
    /// 59m just after two.
    /// </summary>
    private static readonly TimeSpan s_Unit = TimeSpan.FromHours(AdsBoosterSave.ADD_HOURS);

    private static SavedDataInt Warps => Common.TimeWarps.GetSave(TimeWarpSave.Type.warp3h);

    [Theory]
    [InlineData(true, AdjustConstants.ADVERTISEMENT_X2_SOFT)]
    [InlineData(false, AdjustConstants.ADVERTISEMENT_X2_SPEED)]
    public void AdsStartAndExtendOnlyTheVisibleBoostWhichThenRunsOut(bool isProfit, string reportedAs)
    {
        using var game = HeadlessGame.StartInWorld();
        AdsBooster button = isProfit ? game.Find<AdsProfitBooster>() : game.Find<AdsSpeedBooster>();
        AdsBoosterSave boost = isProfit ? World.AdsProfit : World.AdsSpeed;
        var grayscaler = button.Node.Require<UiGrayscaler>();
        double plain = PerSecond(0);
        Assert.True(grayscaler.IsGrey);

        // The ad closed early must add nothing, and the prompt has to stay open for the next
        // attempt.
        game.Tap(button).Run(1).Tap("Watch an ad").CloseAdEarly().Run(1);
        Assert.Equal(0, boost.AllCount);
        game.Tap("Watch an ad").WatchAd().Accept().Run(1).Tap("Watch another").WatchAd().Accept().Run(1);
        Assert.True(game.Shows("Time left: 7h 59m"));
        // The sum over both saves proves that the other boost stayed at zero: 2 + 0 = 2.
        Assert.Equal((2, 2), (boost.AllCount, World.AdsProfit.AllCount + World.AdsSpeed.AllCount));
        Assert.Equal(2, game.AttributionEvents().Count(sent => sent.Contains(reportedAs)));

        // Seven of the eight hours pass while the game is closed, which leaves just under one hour
        // and a countdown beginning with 59.
        game.Tap("Continue").Quit().PassTime(TimeSpan.FromHours(7)).Restart().EnterWorld();
        Assert.Equal(2 * plain, PerSecond(0));
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("59:"));

        game.PassTime(TimeSpan.FromHours(1)).Run(1.1);
        Assert.Equal(plain, PerSecond(0));
        Assert.True(game.Shows("Profit x2") && game.Shows("Speed"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AnAbsenceInWhichTheBoostRunsOutPaysWithoutItMinimisedAsClosed(bool isProfit, bool isClosed)
    {
        using var game = StartWithSlowManager(out double plain);
        StartBoost(isProfit);
        // About 20 seconds of boost are left, and Run uses one of them, so some 19 fall within the
        // absence.
        game.PassTime(s_Unit - TimeSpan.FromSeconds(20)).Run(1);
        double before = Cash;

        var away = TimeSpan.FromSeconds(150);
        if (isClosed)
            game.Quit().PassTime(away).Restart().EnterWorld();
        else
            game.Pause().PassTime(away).Resume();

        // At the plain rate 150 seconds pay 150 times the income per second. Doubling the 19
        // boosted seconds would give about 169 and miss the range.
        Assert.InRange((Cash - before) / plain, 150, 160);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdClosedAfterTheBoostRanOutStartsAFreshRun(bool isProfit)
    {
        using var game = HeadlessGame.StartInWorld();
        AdsBoosterSave boost = StartBoost(isProfit);
        game.PassTime(s_Unit - TimeSpan.FromSeconds(20)).Run(1);
        AdsBoosterPopup popup = isProfit ? game.Find<AdsProfitPopup>() : game.Find<AdsSpeedPopup>();

        game.Tap(isProfit ? game.Find<AdsProfitBooster>() : game.Find<AdsSpeedBooster>()).Run(1);
        // The boost has about 19 seconds left when the ad is asked for, so it runs out during the
        // 90 seconds before the ad is watched.
        game.Tap(popup.Node.Locate<GetRewardedButton>()).AwaitAd().Run(90).WatchAd().Accept();

        // The count starts over at one; adding to the run that ended would have made it two.
        Assert.Equal(1, boost.AllCount);
        Assert.InRange(boost.TimeToEnd, s_Unit - TimeSpan.FromSeconds(3), s_Unit);
        Assert.True(game.Shows("Time left: 4h 0m"));
    }

    [Fact]
    public void DiamondsBuyTheProfitBoostOnlyWhenTheySufficeAndThePlayerAgrees()
    {
        using var game = HeadlessGame.StartInWorld();
        var view = Popups.Profit;
        // The button shows x2 with nothing added, so three more make the x5 tapped below.
        Common.AdsProfitMultiplier.Add(3);
        // One diamond short, so the first attempt must be refused; the single diamond added later
        // makes the price exact.
        Common.Hard.Add(view.Panel.m_NeedHard - 1);

        Assert.True(game.Tap("Profit x5").Tap(view.Buy).Run(0.5).Shows("Not enough diamonds"));
        game.Tap("OK");
        Common.Hard.Add(1);
        game.Tap(view.Buy).Tap("No");
        Assert.Equal((view.Panel.m_NeedHard, 0), (Common.Hard.Count, World.AdsProfit.AllCount));

        game.Tap(view.Buy).Tap("Yes").Accept();
        Assert.Equal((0, 1), (Common.Hard.Count, World.AdsProfit.AllCount));
        Assert.True(game.Shows("Profit x5 is on!") && game.Shows("Watch an ad"));
    }

    [Fact]
    public void ExpressWarpsAreBoughtWhenNoneAreLeftAndKeptUntilTheyCanPay()
    {
        using var game = HeadlessGame.StartInWorld();
        var shop = Popups.ExpressWarps.Panel;
        Common.Hard.Add(shop.Cost);

        game.Tap("Warp").Tap("Stock up").Tap("Yes").Accept();
        Assert.Equal((0, shop.m_Count, false), (Common.Hard.Count, Warps.Value, shop.IsVisible));

        // Nobody has been hired yet, so a warp would earn nothing and must not be used up.
        Assert.True(game.Tap("Warp").Run(0.5).Shows("Nothing to warp"));
        Assert.Equal(shop.m_Count, Warps.Value);

        Hire(0);
        game.Tap("OK").Tap("Warp");
        // Three hours of 3,600 seconds make 10,800 times the income per second, and the balance
        // must hold nothing else.
        Assert.Equal((shop.m_Count - 1, PerSecond(0) * 3 * 3600), (Warps.Value, Cash));
        Assert.True(game.Shows($"{shop.m_Count - 1}"));
    }

    /// <summary>
    /// Starts one run directly on the save, with no ad or popup involved. The two saves are started
    /// through different methods.
    /// </summary>
    private static AdsBoosterSave StartBoost(bool isProfit)
    {
        if (isProfit)
            World.AdsProfit.AddAds();
        else
            World.AdsSpeed.Add();
        return isProfit ? World.AdsProfit : World.AdsSpeed;
    }
}
