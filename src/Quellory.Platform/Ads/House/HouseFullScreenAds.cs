/*
 * Shows loaded ads over the game, one at a time across both full-screen formats. Show uses up the
 * unit's ad at once, then the Responder's answer either raises DisplayFailed or calls Open, which
 * pauses the game and starts the countdown. The player's close leads through AdPlayback back to
 * Close, which undoes those steps and raises the reward and Hidden.
 */
namespace Quellory.Platform;

internal sealed class HouseFullScreenAds(HouseAdService service, AdFormat format) : HouseAdFormat(service, format), IFullScreenAds
{
    private const string RewardLabel = "reward";

    public Signal<AdInfo> Displayed { get; } = new();
    public Signal<AdError> DisplayFailed { get; } = new();
    public Signal<AdReward> RewardReceived { get; } = new();
    public Signal<AdInfo> Hidden { get; } = new();

    public void Show(string unitId, string? customData = null)
    {
        bool wasReady = IsReady(unitId);
        // Emptied now rather than in the answer, so a second Show of the unit straight after gets
        // NotReady. The ad is spent even if it then cannot be displayed.
        if (wasReady)
            Empty(unitId);

        Service.Responder.Answer(() =>
        {
            // The screen is checked only now. If two ready units are shown in a row, the first
            // opens and the second gets AlreadyShowing.
            if (!wasReady)
                DisplayFailed.Raise(new AdError(unitId, AdErrorCode.NotReady, "The unit has no loaded ad."));
            else if (Service.Playback is not null)
                DisplayFailed.Raise(new AdError(unitId, AdErrorCode.AlreadyShowing, "Another ad is on screen."));
            else if (Service.Settings.FailsToDisplay || Service.Views.FullScreenAd is not { } view)
                DisplayFailed.Raise(new AdError(unitId, AdErrorCode.CannotDisplay, "The ad could not be opened."));
            else
                Open(view, InfoOf(unitId));
        });
    }

    private void Open(IFullScreenAdView view, AdInfo ad)
    {
        bool isRewarded = Format == AdFormat.Rewarded;
        double duration = isRewarded ? Service.Settings.RewardedSeconds : Service.Settings.InterstitialSeconds;
        // AdPlayback runs the close callback at most once, so Close need not guard against a
        // second call.
        var playback = new AdPlayback(isRewarded, duration, () => Clicked.Raise(ad), closed => Close(view, ad, closed));

        view.Show(playback);
        Service.Playback = playback;
        Stage.Current.FrameBegan.ListenForever(playback.CountFrame);
        // The playback itself identifies this pause, and Close must resume with the same object.
        Stage.Current.Pause(playback, isPlayerAway: false);
        Displayed.Raise(ad);
        RevenuePaid.Raise(ad);
    }

    // The game resumes first: it still knows that an ad was the reason for its absence, and pays that time at the rates that
    // held before the reward. All of it is one frame, so neither a kill nor minimising can fall between the steps.
    private void Close(IFullScreenAdView view, AdInfo ad, AdPlayback playback)
    {
        view.Hide();
        Service.Playback = null;
        Stage.Current.FrameBegan.Forget(playback.CountFrame);
        Stage.Current.Resume(playback);
        // With RewardedSeconds at 5, closing after 3 leaves 2 seconds, so there is no reward and
        // only Hidden is raised.
        if (playback is { IsRewarded: true, IsWatched: true })
            Stage.Current.Guard(new AdReward(ad, RewardLabel, 1), RewardReceived.Raise);
        Hidden.Raise(ad);
    }
}
