/*
 * Shows the house ads in their three shapes, full screen, banner and rectangle, and the debugger,
 * through ApplovinAdManager on a headless game. The tests read the labels on screen and the log to
 * see what a player or developer would.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class HouseAdTests
{
    private static ApplovinAdManager Ads => ApplovinAdManager.Instance;

    [Fact]
    public void EveryAdHasItsTextsAndTheyFit()
    {
        using var game = ServiceBench.Start().StartAds();
        HashSet<string> shown = [];

        // One rewarded ad is shown for each entry, and the texts seen are collected. The check
        // after the loop fails if an ad did not get its turn.
        foreach (var _ in HouseAd.All)
        {
            Ads.ShowRewardedAd();
            // An interstitial must be refused while the rewarded ad is open.
            Assert.False(Ads.ShowInterstitial());
            // A label that starts with General/ is a key for which no text was found.
            Assert.DoesNotContain(game.AwaitAd().Run(0.5).VisibleLabels, label => label.Overflows || label.Text.StartsWith("General/"));
            shown.UnionWith(game.VisibleTexts);
            game.CloseAdEarly().Step();
        }

        Assert.All(HouseAd.All, ad => Assert.Contains(ad.Slogan, shown));
    }

    [Fact]
    public void ABannerAndARectangleLoadOnTheFirstRequestAndShowOnTheNext()
    {
        using var game = ServiceBench.Start().StartAds();
        var (banner, rectangle) = ((Node)game.Host.Views.Banner!, (Node)game.Host.Views.Rectangle!);

        Ads.ShowBanner();
        Ads.ShowMRect();
        game.Run(1);
        // The first request only loads: even a second later nothing shows until it is asked for
        // again.
        Assert.False(banner.IsShown || rectangle.IsShown);

        Ads.ShowBanner(ApplovinAdManager.BannerPosition.Top);
        Ads.ShowMRect();
        Assert.True(game.Tap(banner).HasLogged($"Banner ad clicked: {Ads.BannerAdUnitId}") && rectangle.IsShown);
        Assert.Equal((0, GameContent.CanvasSize.X), (banner.Rect.Y, banner.Rect.Width));

        Ads.HideBanner();
        Ads.DestroyMRect();
        Assert.False(banner.IsShown || rectangle.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDebuggerOpensOnlyInADevelopmentBuildAndKeepsTheKeySecret(bool isDevelopmentBuild)
    {
        var settings = new Settings { Ads = new() { Key = "hush" } };
        using var game = ServiceBench.Start(new() { IsDevelopmentBuild = isDevelopmentBuild, Settings = settings }).StartAds();

        Ads.ShowMediationDebugger();

        // The unit id on screen is the sign that the debugger is open. The key must appear neither
        // there nor in the log, whichever the build.
        Assert.Equal(isDevelopmentBuild, game.Run(1).Shows(Ads.RewardedHighCpmAdUnitId));
        Assert.False(game.Shows("hush") || game.HasLogged("hush"));
    }
}
