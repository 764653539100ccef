/*
 * Exercises the executor that runs an action in return for a rewarded ad, together with the
 * controller and the ad pairs beneath it. Start puts the controller on the stage and builds the
 * executor, but the ads wait until a test calls InitSdk. Execute files an action's callbacks under
 * its name in m_Heard, where the order of entries matters. Failing loads and a lost connection are
 * switched on through m_Settings.
 */
namespace Vendarine.Game.Tests;

public sealed class TieredAdTests
{
    private readonly List<string> m_Heard = [];
    private readonly Settings m_Settings = new();
    private RewardedActionExecutor m_Executor = null!;

    private static ApplovinAdvertisementController Controller => ApplovinAdvertisementController.Instance;

    private static bool IsWaiting => UiController.Instance.GetWindow<WaitScreen>().IsVisible;

    [Fact]
    public void AnActionRunsOnlyForAnAdWatchedToItsEndAndOnlyThatEarnsRevenue()
    {
        using var game = Start();
        Controller.InitSdk();
        game.Run(1);

        Execute("first");
        // Asked for while the first is still executing, so it fails at once, ahead of "first
        // done", and does not queue.
        Execute("second");
        game.AwaitAd().Run(10).WatchAd().Run(1);
        Execute("third");
        // The third action is told its tier because its ad did open, then fails because the ad was
        // closed early. It leaves no second revenue entry.
        game.CloseAdEarly().Run(10);

        Assert.Equal(["first on highCPM", "second failed", "first done", "third on highCPM", "third failed"], m_Heard);
        Assert.Single(game.Journal(LocalAttributionService.FileName, "adRevenue"));
        Assert.False(IsWaiting || Controller.AdsInProcess || m_Executor.IsExecuting);
    }

    [Fact]
    public void AnActionFailsAtOnceBeforeTheStartAndWithoutAConnection()
    {
        using var game = Start();
        Execute("early");
        Controller.InitSdk();
        m_Settings.Connection.Fails = true;
        game.Run(1);
        // The failure callback itself throws. The executor has to log that and still finish, or
        // IsExecuting would stay true and turn later actions away.
        m_Executor.Execute(null, null, () => throw new InvalidOperationException("Broken."));

        Assert.Equal(["early failed"], m_Heard);
        Assert.True(game.HasLogged("### Rw OnFailed trowed exception Broken."));
        Assert.False(IsWaiting || m_Executor.IsExecuting);
    }

    [Fact]
    public void WithAdvertisingDisabledAnActionAndAShowSucceedAtOnce()
    {
        using var game = Start(disablesAds: true);
        // Comes before InitSdk like "early" in the test above, yet succeeds, and without a tier
        // since no ad is chosen.
        Execute("free");
        Controller.InitSdk();
        game.Run(1);
        Controller.RewardedCompleteEvent!.ListenForever(isCompleted => m_Heard.Add($"{isCompleted}"));
        Controller.ShowStubBack();

        // The complete event is raised inside this call: the list is compared before the game runs
        // on.
        Assert.True(Controller.ShowRewarded(CPMType.simple));

        Assert.Equal(["free done", "True"], m_Heard);
        Assert.False(IsWaiting || Controller.AdsInProcess || game.Run(1).ShowsAd());
    }

    [Fact]
    public void APairWhoseUnitsBothFailRetriesOnceEveryFiveSecondsUntilItIsDisposed()
    {
        m_Settings.Ads.Fails = true;
        using var game = Start();

        Controller.InitSdk();
        // One load at the start and one every five seconds up to the thirtieth make 1 + 6 = 7.
        Assert.Equal(7, game.Run(32).CountLogged("rewarded Load..."));
        Controller.Dispose();
        // Another 32 seconds would add more loads if the retry outlived the controller's disposal.
        Assert.Equal(7, game.Run(32).CountLogged("rewarded Load..."));
    }

    [Fact]
    public void AnInterstitialPairWaitsForTheConnectionAndCompletesOnClose()
    {
        m_Settings.Connection.Fails = true;
        using var game = Start().Run(1);
        game.Host.Ads.Initialize();
        using var pair = new ApplovinAdvertisementInterstitial(Controller);
        pair.OnAdvertisementComplete.ListenForever(isCompleted => m_Heard.Add($"{isCompleted}"));

        pair.Initialize();
        game.Run(12);
        Assert.False(pair.IsReady(CPMType.simple));
        m_Settings.Connection.Fails = false;
        game.RunUntil(() => pair.IsReady(CPMType.simple));
        pair.ShowAdvertisement(CPMType.simple);
        game.WatchAd().Step();

        Assert.Equal(["True"], m_Heard);
        // Ready again one step after the close, so the pair has replaced the ad it used.
        Assert.True(pair.IsReady(CPMType.simple));
    }

    private HeadlessGame Start(bool disablesAds = false)
    {
        // One flag sets both, so the disabled case runs only as a development build.
        var options = new HeadlessOptions { Settings = m_Settings, IsDevelopmentBuild = disablesAds };
        var game = ServiceBench.Start(options, null, disablesAds, () => new Node { new ApplovinAdvertisementController() });
        AdjustManager.Instance.InitializeAdjust(umpAvailable: false, iosTrackingStatus: true);
        m_Executor = new RewardedActionExecutor(InternetConnectionQualityChecker.Instance, Controller);
        return game;
    }

    private void Execute(string name) => m_Executor.Execute(
        tier => m_Heard.Add($"{name} on {tier}"), () => m_Heard.Add($"{name} done"), () => m_Heard.Add($"{name} failed"));
}
