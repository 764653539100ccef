/*
 * Checks when closing a window brings up an interstitial: the waits between ads, closes in quick
 * succession, and ads that fail to load or open. StartReady gives a game whose first wait is over,
 * ShowsOnClose makes one close and looks for an ad, and AssertCooldown tests both sides of a wait.
 * The AdSettings passed in stay in the tests' hands, which change them while the game runs.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class InterstitialTests
{
    private static InterstitialAdManager Cadence => InterstitialAdManager.Instance;

    [Fact]
    public void TheFirstComesThirtySecondsAfterTheTutorialAndTheOthersAMinuteApartForGood()
    {
        using var game = ServiceBench.Start().StartAds();
        Cadence.StartAdCycle();
        Assert.False(ShowsOnClose(game.Run(100)));

        ProgressManager.Instance.IsTutorialCompleteSave.Set(true);
        AssertCooldown(game, 30);
        AssertCooldown(game, 60);

        game.Restart().StartAds();
        // After a restart no ad comes until the cycle is started again.
        Assert.False(ShowsOnClose(game.Run(100)));
        Cadence.StartAdCycle();
        game.Run(40);
        // Starting the cycle again begins the minute anew: a close 59.6 seconds later, 99.6 after
        // the first start, still brings no ad.
        Cadence.StartAdCycle();
        AssertCooldown(game, 60);
    }

    [Fact]
    public void TwoClosesInQuickSuccessionShowOneAdThatNamesTheLast()
    {
        using var game = StartReady(new AdSettings());

        Cadence.OnClosePopUp();
        game.Run(0.2);
        UiController.Instance.GetWindow<RewardPopup>().Hide();
        Assert.False(game.Run(0.1).ShowsAd());
        // The ad is up, but after one second its close button cannot be tapped yet.
        Assert.False(game.AwaitAd().Run(1).CanTap(((FullScreenAdView)game.Host.Views.FullScreenAd!).CloseButton));

        // The two closes are answered by a single ad, and the event carries the name of the later
        // one.
        Assert.False(game.WatchAd().Run(2).ShowsAd());
        Assert.Equal(["adv_type=interstitials, object_name=close-reward, network=house"], game.AttributionEvents());
    }

    [Fact]
    public void AnAdThatFailsToOpenRestartsTheCooldownAndCountsForNothing()
    {
        var settings = new AdSettings { FailsToDisplay = true };
        using var game = StartReady(settings);

        Assert.False(ShowsOnClose(game));
        Assert.Empty(game.AttributionEvents());
        settings.FailsToDisplay = false;
        // The wait is 30 seconds and not 60, because the ad that failed to open does not count as
        // the first.
        AssertCooldown(game, 30);
    }

    [Fact]
    public void WithNoAdLoadedACloseAsksForOneAndTheNextCloseShowsIt()
    {
        var settings = new AdSettings { Fails = true };
        // The extra minute uses up the retries, which end about 36 seconds after the first load,
        // so that only a close can ask for an ad again.
        using var game = StartReady(settings).Run(60);
        settings.Fails = false;

        Assert.False(ShowsOnClose(game));
        Assert.True(ShowsOnClose(game));
    }

    private static HeadlessGame StartReady(AdSettings settings)
    {
        var game = ServiceBench.Start(new() { Settings = new() { Ads = settings } }, Saves.AfterTutorial).StartAds();
        Cadence.StartAdCycle();
        return game.Run(31);
    }

    private static bool ShowsOnClose(HeadlessGame game)
    {
        Cadence.OnCloseMainScreen();
        return game.Run(0.6).ShowsAd();
    }

    /// <summary>
    /// For 30 seconds, the first close comes at 29.6 and must show nothing by 30.2, when the second
    /// close must bring the ad. Watching it to the end leaves the game ready for the next wait.
    /// </summary>
    private static void AssertCooldown(HeadlessGame game, double seconds)
    {
        Assert.False(ShowsOnClose(game.Run(seconds - 0.4)));
        Assert.True(ShowsOnClose(game));
        game.WatchAd();
    }
}
