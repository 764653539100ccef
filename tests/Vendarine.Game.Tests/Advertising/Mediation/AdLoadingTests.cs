/*
 * Checks how ApplovinAdManager loads its four units, a standard and a High CPM one each for
 * interstitial and rewarded ads. The tests make loading or showing fail through AdSettings, which
 * they go on changing after the start, and read the log for what was tried. TimesOf gives the
 * moments of a log line, and AssertGaps compares the pauses between them.
 */
namespace Vendarine.Game.Tests;

public sealed class AdLoadingTests
{
    private static ApplovinAdManager Ads => ApplovinAdManager.Instance;

    [Fact]
    public void NothingLoadsOrShowsBeforeTheServiceIsReady()
    {
        using var game = ServiceBench.Start();

        Ads.LoadAds();
        Assert.False(Ads.ShowInterstitial() || Ads.ShowRewardedAd());
        Assert.False(game.Run(1).HasLogged("] Loading"));

        Ads.InitializeApplovin();
        Assert.Equal(4, game.Run(1).CountLogged("] Loading"));
        Assert.True(Ads.IsInterstitialReady() && Ads.IsRewardedAdReady());
    }

    /// <summary>
    /// Three delays mean four loads. The interstitial wait grows by half each time, 7.5, 11.25,
    /// 16.875, while the rewarded one stays at 3 seconds.
    /// </summary>
    [Theory]
    [InlineData("Loading standard interstitial ad", 7.5, 11.25, 16.875)]
    [InlineData("Loading High CPM interstitial ad", 7.5, 11.25, 16.875)]
    [InlineData("Loading standard rewarded ad", 3d, 3d, 3d)]
    [InlineData("Loading High CPM rewarded ad", 3d, 3d, 3d)]
    public void AFailingUnitIsRetriedThreeTimes(string load, params double[] delays)
    {
        using var game = Start(new() { Fails = true });

        AssertGaps(delays, game.TimesOf(load, seconds: 120));
    }

    [Fact]
    public void ALoadedAdStartsTheRetriesAfresh()
    {
        var settings = new AdSettings { Fails = true, FailsToDisplay = true };
        // Ten seconds take in the first retry, so without a fresh start the waits measured below
        // would not begin at 7.5.
        using var game = Start(settings).Run(10);
        settings.Fails = false;
        game.RunUntil(Ads.IsInterstitialReady);

        settings.Fails = true;
        Ads.ShowInterstitial();

        AssertGaps([7.5, 11.25, 16.875], game.TimesOf("Loading High CPM interstitial ad", seconds: 60));
    }

    [Fact]
    public void ARewardedUnitCanBeRetriedWithoutEnd()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions
        {
            Settings = new() { Ads = new() { Fails = true } },
            Scene = () => [new Node { new ApplovinAdManager { _rewardedRetryAttempts = ApplovinAdManager.UnlimitedAttempts } }],
        });

        Ads.InitializeApplovin();

        // At 3 seconds apart the tenth retry is announced after about 27 seconds. The -1 in the
        // message is UnlimitedAttempts.
        Assert.True(game.Run(30).HasLogged("Retrying standard rewarded ad in 3.0 seconds (attempt 10 of -1)"));
    }

    [Fact]
    public void AnUnansweredRewardedLoadIsAskedForAgainEveryTenSeconds()
    {
        var settings = new AdSettings();
        using var game = Start(settings);
        settings.DelaySeconds = 35;

        // With an answer after 35 seconds, loads go out at 0, 10, 20 and 30, and the answer then
        // ends the asking.
        AssertGaps([10, 10, 10], game.TimesOf("Loading standard rewarded ad", seconds: 60));
        Assert.True(Ads.IsRewardedAdReady());
    }

    [Fact]
    public void ListenersHearOfAFailedRewardedLoadOnlyWhenNoAdIsLeft()
    {
        var settings = new AdSettings { FailsToDisplay = true };
        using var game = Start(settings).Run(1);
        int failures = 0;
        Ads.OnRewardedFailed.ListenForever(() => failures++);
        settings.Fails = true;

        // The first show uses up one of the two loaded ads. Its reload fails, but the other ad is
        // still there, so listeners hear nothing until the second show has used that one too.
        Ads.ShowRewardedAd();
        Assert.True(game.Run(1).HasLogged($"Rewarded ad failed to load: {Ads.RewardedHighCpmAdUnitId}"));
        Assert.Equal(0, failures);

        Ads.ShowRewardedAd();
        game.Run(1);
        Assert.True(failures > 0);
        // The manager must not remain busy after the failure.
        Assert.False(Ads.AdInProcess);
    }

    [Fact]
    public void AUnitWithoutAnIdLeavesTheOtherToServeAlone()
    {
        using var game = Start(new() { Units = new() { Rewarded = "ours", RewardedHighCpm = "" } }).Run(1);

        Assert.True(Ads.ShowRewardedAd());
        Assert.True(game.AwaitAd().HasLogged("Rewarded ad displayed: ours"));
        // The unit without an id is reported in the log and no load is tried for it.
        Assert.True(game.HasLogged("High CPM rewarded ad ID is null or empty. Cannot load."));
        Assert.False(game.HasLogged("Loading High CPM rewarded ad"));
    }

    private static HeadlessGame Start(AdSettings settings)
    {
        var game = ServiceBench.Start(new() { Settings = new() { Ads = settings } });
        Ads.InitializeApplovin();
        return game;
    }

    /// <summary>
    /// Times 0, 7.5 and 18.75 give the gaps 7.5 and 11.25, each allowed to be off by less than 0.05
    /// seconds. The number of gaps must match too, so one retry too many fails.
    /// </summary>
    private static void AssertGaps(double[] expected, List<double> times) =>
        Assert.Equal(expected, times.Zip(times.Skip(1), (earlier, later) => later - earlier), (a, b) => Math.Abs(a - b) < 0.05);
}
