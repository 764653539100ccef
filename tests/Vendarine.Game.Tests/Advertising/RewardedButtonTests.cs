/*
 * Drives two rewarded-ad buttons in a headless game and checks who hears about a reward, when the
 * game stands still and when the wait screen goes away. Start builds the scene, fills both button
 * fields and leaves callbacks on m_Linked alone. A test then taps, lets time pass and compares
 * m_Heard, to which the callbacks and the pause witness both write, so one list also proves their
 * order. Start hands m_Settings to the game, and tests change it mid-run to make ads fail or come
 * late.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class RewardedButtonTests
{
    private readonly List<string> m_Heard = [];
    private readonly AdSettings m_Settings = new() { Units = new() { RewardedHighCpm = "rewarded-high" } };
    private RewardedButtonView m_Linked = null!;
    private RewardedButtonView m_Other = null!;

    private static bool IsWaiting => UiController.Instance.GetWindow<WaitScreen>().IsVisible;

    [Fact]
    public void TheRewardReachesOnlyTheLinkedButtonAfterTheGameHasResumed()
    {
        using var game = Start();
        // Hung on the stage's root so that it hears the pause and the resume, and writes them to
        // the list that receives the reward.
        game.Stage.Root.Add(new Node { new PauseWitness(m_Heard) });

        game.Tap(m_Linked).AwaitAd();
        double pausedAt = GameTime.Now;
        Assert.True(game.Run(1).Shows("Close it early and there is no reward."));
        // One second plus sixty have passed since the ad opened, yet the game clock must still
        // read the moment of the pause.
        Assert.Equal(pausedAt, game.Run(60).Stage.Clock.Now);
        game.Tap("Collect your reward");

        // The reward has to come last: paid before the resume, it would land in a game that still
        // stands still.
        Assert.Equal(["paused during an ad", "resumed during an ad", "reward from house"], m_Heard);
        Assert.True(game.HasLogged("Rewarded ad displayed: rewarded-high"));
        Assert.Equal(2, game.CountLogged("Start ad cycle."));
        Assert.False(ApplovinAdManager.Instance.AdInProcess || IsWaiting);
        Assert.True(game.CanTap(m_Linked));
        Assert.Equal("rewarded-high", (string?)Assert.Single(game.Journal(LocalAttributionService.FileName, "adRevenue"))["unit"]);
    }

    [Fact]
    public void OfTwoLinkedButtonsOnlyTheOneThatShowedTheAdIsPaid_ThoughBothRestartTheInterstitials()
    {
        using var game = Start();
        // Start left this button unlinked, so here both listen at once and a reward sent to the
        // wrong one would show in the list.
        m_Other.Rewarded.LinkCallbacks(null, network => m_Heard.Add($"the other's reward from {network}"), null);

        game.Tap(m_Linked).WatchAd().Run(1);
        Assert.Equal(["reward from house"], m_Heard);
        // Still 2, as in the test with one linked button: the second listener adds no cycle of its
        // own.
        Assert.Equal(2, game.CountLogged("Start ad cycle."));

        // An ad that never opened leaves no claim on the next one.
        m_Settings.FailsToDisplay = true;
        // The extra tenth carries the run past the ten seconds after which a click whose ad never
        // opened is given up.
        game.Tap(m_Linked).Run(10.1);
        m_Settings.FailsToDisplay = false;
        game.Tap(m_Other).WatchAd().Run(1);
        Assert.Equal(["reward from house", "the other's reward from house"], m_Heard);
        Assert.Equal(4, game.CountLogged("Start ad cycle."));
    }

    [Fact]
    public void ClosingEarlyEarnsNothingAndTimeMinimisedIsNotTimeWatched()
    {
        using var game = Start();

        // The hour passes while the ad is open but the game is minimised. If it counted as
        // watching, the early close below would pay.
        game.Tap(m_Linked).AwaitAd().Pause().PassTime(TimeSpan.FromHours(1)).Resume();
        Assert.True(game.Stage.IsPaused);
        game.CloseAdEarly();

        Assert.Empty(m_Heard);
        Assert.False(game.Stage.IsPaused || IsWaiting);
        Assert.True(game.CanTap(m_Linked));
    }

    [Fact]
    public void WithNoAdLeftTheButtonGreysAndRecoversWhenOneLoads()
    {
        using var game = Start();
        m_Settings.Fails = true;

        // Ads loaded before the failures began still serve two taps. Only after the second is
        // nothing left, which is when "failed" is heard and the button greys.
        game.Tap(m_Linked).CloseAdEarly().Run(0.5);
        Assert.Empty(m_Heard);
        game.Tap(m_Linked).CloseAdEarly().Run(0.5);
        Assert.Contains("failed", m_Heard);
        Assert.True(m_Linked.Grayscaler.IsGrey && !game.CanTap(m_Linked));

        m_Settings.Fails = false;
        // Four seconds without a tap must be enough for a new load to bring the button back.
        Assert.True(game.Run(4).CanTap(m_Linked) && !m_Linked.Grayscaler.IsGrey);
    }

    [Fact]
    public void AnAdThatNeverOpensGivesTheScreenBackAfterTenSeconds()
    {
        using var game = Start();
        m_Settings.DelaySeconds = 60;

        game.Tap(m_Linked).Run(9.9);
        Assert.True(IsWaiting);
        // 9.9 + 0.2 = 10.1 seconds, so the limit is pinned between the two checks.
        game.Run(0.2);
        Assert.False(IsWaiting);
    }

    [Theory]
    [InlineData("waits", 1)]
    [InlineData("taps again", 1)]
    [InlineData("leaves", 0)]
    public void AClickWithNoAdReadyShowsAtMostOneAdOnceItHasLoaded(string player, int ads)
    {
        using var game = Start(isReady: false);
        ApplovinAdManager.Instance.InitializeApplovin();
        m_Settings.DelaySeconds = 2;
        // Lets the tap land although no ad is ready.
        m_Linked.Button.Interactable = true;

        game.Tap(m_Linked).Run(1);
        Assert.True(IsWaiting);
        m_Settings.DelaySeconds = 0;
        // The wait screen has gone and no ad has shown, but the click is still pending: the
        // "waits" row gets its ad during the last three seconds. Tapping again must not add a
        // second one, and unlinking the callbacks must drop the claim.
        Assert.False(game.Run(2).ShowsAd() || IsWaiting);
        if (player == "taps again")
            game.Tap(m_Linked).WatchAd();
        else if (player == "leaves")
            m_Linked.Rewarded.LinkCallbacks(null, null, null);

        Assert.Equal(ads, game.Run(3).CountLogged("Rewarded ad displayed"));
    }

    [Fact]
    public void AClickThatNoAdAnswersGivesUpAfterFiveSeconds()
    {
        using var game = Start(isReady: false);
        m_Linked.Button.Interactable = true;

        game.Tap(m_Linked).Run(4.8);
        Assert.True(IsWaiting && m_Heard.Count == 0);
        game.Run(0.3);

        Assert.Equal(["failed"], m_Heard);
        Assert.True(m_Linked.Grayscaler.IsGrey && !IsWaiting && !game.CanTap(m_Linked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAdvertisingDisabledOnlyADevelopmentBuildGrantsWithoutAnAd(bool isDevelopmentBuild)
    {
        using var game = Start(isDevelopmentBuild: isDevelopmentBuild, disablesAds: true);

        game.Tap(m_Linked).Run(1);

        Assert.Equal(isDevelopmentBuild ? ["reward from "] : [], m_Heard);
        // A release still shows the ad when advertising is disabled, and since nobody watches it
        // here, nothing has been heard yet.
        Assert.Equal(!isDevelopmentBuild, game.ShowsAd());
    }

    [Fact]
    public void AQuickSecondClickIsIgnoredButAClockSetBackBlocksNothing()
    {
        using var game = Start();
        // Keeps an ad from opening over the button, so the second tap can reach it.
        m_Settings.FailsToDisplay = true;

        game.Tap(m_Linked).Tap(m_Linked);
        Assert.Equal(1, game.CountLogged("IsRewardedReady"));
        // The last click now lies an hour in the future. A guard that looked only for too little
        // elapsed time would block the button until the clock caught up.
        game.Device.UtcNow -= TimeSpan.FromHours(1);
        Assert.Equal(2, game.Tap(m_Linked).CountLogged("IsRewardedReady"));
    }

    private HeadlessGame Start(bool isReady = true, bool isDevelopmentBuild = false, bool disablesAds = false)
    {
        var options = new HeadlessOptions { IsDevelopmentBuild = isDevelopmentBuild, Settings = new() { Ads = m_Settings } };
        var game = ServiceBench.Start(options, Saves.AfterTutorial, disablesAds, () => new Node
        {
            (m_Linked = new RewardedButtonView(place: Place.Top(100, 70))),
            (m_Other = new RewardedButtonView(place: Place.Top(200, 70))),
        });
        if (isReady)
            game.StartAds();
        m_Linked.Rewarded.Init();
        m_Other.Rewarded.Init();
        // Linked and then unlinked, so a callback that outlived the unlinking would put its own
        // text into the lists the tests compare exactly.
        m_Other.Rewarded.LinkCallbacks(null, _ => m_Heard.Add("the other's reward"), null);
        m_Other.Rewarded.LinkCallbacks(null, null, null);
        m_Linked.Rewarded.LinkCallbacks(null, network => m_Heard.Add($"reward from {network}"), () => m_Heard.Add("failed"));
        return game.Run(1);
    }

    /// <summary>
    /// Records whether an ad was in process at the very moment of the pause or resume, which could
    /// not be told afterwards.
    /// </summary>
    private sealed class PauseWitness(List<string> heard) : Component
    {
        protected override void OnPause(bool isPaused) =>
            heard.Add($"{(isPaused ? "paused" : "resumed")} {(ApplovinAdManager.Instance.AdInProcess ? "during" : "without")} an ad");
    }
}
