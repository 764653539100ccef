using System.Globalization;

namespace Vendarine.Game.Tests;

public class ComeBackNotificationTests
{
    [Fact]
    public void LeavingSchedulesTheRemindersAndReturningClearsThem()
    {
        using var game = HeadlessGame.StartInWorld();
        var device = game.Notifications;

        game.Pause();
        Assert.Equal(3, device.Scheduled.Count);
        Assert.All(device.Scheduled, posted => Assert.True(
            posted is { ChannelId: "nfVD_T_0_0_1", Record: { Title.Length: > 0, Text.Length: > 0, LargeIcon: "icon_1" } }));

        var first = device.Scheduled[0];
        game.PassTime(first.Record.FireTime - game.Device.LocalNow);
        Assert.Equal([first], device.Displayed);
        Assert.True(game.HasLogged(first.Record.Text!));

        game.Resume();
        Assert.Empty(device.Scheduled.Concat(device.Displayed));
    }

    private static readonly Dictionary<string, (Action<HeadlessGame> Leave, Action<HeadlessGame> ComeBack)> s_Ways = new()
    {
        ["a rewarded ad"] = (game => ShowAd(game, ApplovinAdManager.Instance.ShowRewardedAd), game => game.WatchAd()),
        ["an interstitial"] = (game => ShowAd(game, _ => ApplovinAdManager.Instance.ShowInterstitial()), game => game.WatchAd()),
        ["minimising"] = (game => game.Pause(), game => game.Resume()),
        ["another window"] = (game => game.Stage.SetFocus(false), game => game.Stage.SetFocus(true)),
        ["an ad, then minimising"] = (
            game => ShowAd(game, ApplovinAdManager.Instance.ShowRewardedAd).Pause(),
            game => Assert.True(game.Resume().Run(1).ShowsAd())),
    };

    /// <summary>An ad pauses the game, but only a player who has put the game away is invited back.</summary>
    [Theory]
    [InlineData("a rewarded ad", false)]
    [InlineData("an interstitial", false)]
    [InlineData("minimising", true)]
    [InlineData("another window", false)]
    [InlineData("an ad, then minimising", true)]
    public void OnlyAPlayerWhoHasLeftIsRemindedAndTheReturnTakesBackWhatWasShown(string way, bool isReminded)
    {
        using var game = HeadlessGame.StartInWorld();
        var device = game.Notifications;
        var (leave, comeBack) = s_Ways[way];

        leave(game);
        Assert.Equal(isReminded ? 3 : 0, device.Scheduled.Count);
        game.Device.Advance(TimeSpan.FromHours(3.1));
        device.DeliverDue();
        Assert.Equal(isReminded ? 1 : 0, device.Displayed.Count);
        comeBack(game);

        Assert.Empty(device.Scheduled.Concat(device.Displayed));
    }

    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 3)]
    [InlineData(false, true, 0)]
    public void QuittingSchedulesEachOnceUnlessTheyAreSwitchedOff(bool areOn, bool pausesFirst, int expected)
    {
        using var game = HeadlessGame.Start();
        var device = game.Notifications;
        SettingsHolder.Instance.NotificationsOn = areOn;

        (pausesFirst ? game.Pause() : game).Quit();

        Assert.Equal(expected, device.Scheduled.Count);
    }

    [Theory]
    [InlineData("03 09:00:00", 3 * 3600, "03 12:00:00")]
    [InlineData("03 07:30:00", 24 * 3600, "04 08:01:00")]
    [InlineData("03 22:00:00", 4 * 3600, "04 08:01:00")]
    [InlineData("03 22:59:59", 3600, "03 23:59:59")]
    [InlineData("03 07:00:00", 3600, "03 08:00:00")]
    [InlineData("03 12:00:00", 5, "03 12:01:00")]
    [InlineData("03 12:00:00", 0, null)]
    public void NothingIsDueAtNightOrWithinAMinute(string left, int restSeconds, string? due)
    {
        using var game = HeadlessGame.Start();
        game.Device.LocalNow = DateTime.Parse("2030-06-" + left, CultureInfo.InvariantCulture);

        bool isScheduled = GameNotificationWrapper.Instance.ScheduleNotification(TimeSpan.FromSeconds(restSeconds), "{0}", "");

        Assert.Equal(due is not null, isScheduled);
        Assert.Equal(due, game.Notifications.Scheduled.SingleOrDefault()?.Record.FireTime.ToString("dd HH:mm:ss"));
        Assert.Equal(isScheduled, game.HasLogged($"Create: {{0}}, Time delivery: {due?.Insert(2, ".06.2030")}, Now: 03.06.2030"));
    }

    private static HeadlessGame ShowAd(HeadlessGame game, Func<string?, bool> show)
    {
        game.RunUntil(() => ApplovinAdManager.Instance.IsRewardedAdReady() && ApplovinAdManager.Instance.IsInterstitialReady());
        Assert.True(show(null));
        return game.AwaitAd();
    }
}
