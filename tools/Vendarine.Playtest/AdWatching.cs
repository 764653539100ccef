namespace Vendarine.Playtest;

/// <summary>What a player does with a full-screen ad. Each waits a moment for the ad to open, and fails when none does.</summary>
public static class AdWatching
{
    private const double PatienceSeconds = 2;

    public static bool ShowsAd(this HeadlessGame game) => ViewOf(game).IsActive;

    /// <summary>Sits through the countdown and closes the ad.</summary>
    public static HeadlessGame WatchAd(this HeadlessGame game) =>
        AwaitAd(game).RunUntil(() => game.Host.Ads is HouseAdService { Playback.IsWatched: true }).Tap(ViewOf(game).CloseButton);

    /// <summary>Closes a rewarded ad before its countdown has ended.</summary>
    public static HeadlessGame CloseAdEarly(this HeadlessGame game) => AwaitAd(game).Tap(ViewOf(game).CloseButton);

    public static HeadlessGame AwaitAd(this HeadlessGame game) => game.RunUntil(game.ShowsAd, PatienceSeconds, "an ad is on screen");

    private static FullScreenAdView ViewOf(HeadlessGame game) =>
        game.Host.Views.FullScreenAd as FullScreenAdView ?? throw new PlaytestException("The scene has nothing to show ads with.");
}
