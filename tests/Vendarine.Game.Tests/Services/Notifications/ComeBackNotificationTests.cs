/*
 * Checks the reminders that invite a player back: who gets them, when they fall due and how they
 * are taken back. Leaving the game schedules three on the simulated device, time is then moved by
 * hand, and returning must clear both the waiting and the displayed ones. The time tests set the
 * device's zone and local clock first and compare instants, so that a change of zone or of summer
 * time cannot hide an error. A reminder that would fall in the night is moved to 08:01.
 */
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
        // Moves time to the very instant at which the first is due, so it must be shown on the dot
        // while the other two still wait.
        game.PassTime(first.Record.FireTime - game.Device.UtcNow);
        Assert.Equal([first], device.Displayed);
        Assert.True(game.HasLogged(first.Record.Text!));

        game.Resume();
        Assert.Empty(device.Scheduled.Concat(device.Displayed));
    }

    /// <summary>
    /// The ways to leave, each with its way back, are looked up by name because an attribute can
    /// carry constants but no delegates. In the last one the ad must still be on the screen a
    /// second after the resume, so the reminders have to be cleared although the game is not yet
    /// playable again.
    /// </summary>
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
        // The first reminder comes after three hours, so 3.1 hours make one due and leave the
        // other two waiting.
        game.Device.Advance(TimeSpan.FromHours(3.1));
        device.DeliverDue();
        Assert.Equal(isReminded ? 1 : 0, device.Displayed.Count);
        comeBack(game);

        Assert.Empty(device.Scheduled.Concat(device.Displayed));
    }

    /// <summary>
    /// Pausing has already scheduled three, so quitting after it must replace them and not add to
    /// them: 3 and not 6. Switched off, neither step schedules any.
    /// </summary>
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

    // The rest is time that passes, and the night is the one on the device's clock: 23 hours of it when summer time begins,
    // 25 when it ends.
    [Theory]
    [InlineData("UTC", "2030-06-03 09:00", 3 * 3600, "2030-06-03 12:00")]
    [InlineData("UTC", "2030-06-03 07:30", 24 * 3600, "2030-06-04 08:01")]
    [InlineData("UTC", "2030-06-03 22:00", 4 * 3600, "2030-06-04 08:01")]
    [InlineData("UTC", "2030-06-03 22:59:59", 3600, "2030-06-03 23:59:59")]
    [InlineData("UTC", "2030-06-03 07:00", 3600, "2030-06-03 08:00")]
    [InlineData("UTC", "2030-06-03 12:00", 5, "2030-06-03 12:01")]
    [InlineData("UTC", "2030-06-03 12:00", 0, null)]
    [InlineData("Europe/Berlin", "2027-03-28 01:30", 6 * 3600 + 1800, "2027-03-28 09:00")]
    [InlineData("Europe/Berlin", "2027-03-27 09:00", 24 * 3600, "2027-03-28 10:00")]
    [InlineData("Europe/Berlin", "2027-10-31 01:30", 7 * 3600, "2027-10-31 08:01")]
    [InlineData("Asia/Kolkata", "2030-06-03 21:00", 3 * 3600, "2030-06-04 08:01")]
    public void NothingIsDueAtNightOrWithinAMinute(string zone, string left, int restSeconds, string? due)
    {
        // Night runs from midnight until just before 08:00: 22:00 plus four hours is 02:00 and
        // moves to 08:01, while 23:59:59 and 08:00 stay. In Berlin on 2027-10-31 the clock goes
        // back, so 01:30 plus seven hours reads 07:30, not 08:30, and moves as well. A rest of 5 s
        // is stretched to a minute; a rest of 0 is refused.
        using var game = HeadlessGame.Start();
        game.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        // The zone is set first because this local time is meant in it.
        game.Device.LocalNow = Parse(left);

        // The title looks like a format placeholder and has to reach the log unchanged.
        bool isScheduled = GameNotificationWrapper.Instance.ScheduleNotification(TimeSpan.FromSeconds(restSeconds), "{0}", "");

        Assert.Equal(due is not null, isScheduled);
        // SingleOrDefault also fails if more than one was scheduled; with none the time is null,
        // as a refused row expects.
        var fireTime = game.Notifications.Scheduled.SingleOrDefault()?.Record.FireTime;
        Assert.Equal(due is null ? null : game.Device.ToInstant(Parse(due)), fireTime);
        Assert.Equal(isScheduled, game.HasLogged($"Create: {{0}}, Time delivery: {Shown(due)}, Now: {Shown(left)}"));
    }

    // The first reminder, three hours after the player left, is kept out of the night of the zone that the device is in
    // when the game notices the change; so are the others.
    [Theory]
    [InlineData("Europe/London", "2030-01-07 22:30", "America/Los_Angeles", "2030-01-08 08:01")]
    [InlineData("Asia/Tokyo", "2030-01-07 08:42", "Europe/London", "2030-01-07 08:01")]
    public void AChangeOfZoneWhileAwayPlacesTheRemindersOutOfTheNewNight(string zone, string left, string newZone, string due)
    {
        // London's 22:30 plus three hours is 01:30, moved to 08:01. That instant is 00:01 in Los
        // Angeles, night again, so it moves to 08:01 there. Tokyo's 08:42 leads to 11:42, which is
        // 02:42 in London and so becomes 08:01.
        using var game = HeadlessGame.StartInWorld();
        var device = game.Device;
        device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        device.LocalNow = Parse(left);
        game.Pause().PassTime(TimeSpan.FromMinutes(30));

        // The zone changes while the game is still paused, so the reminders must be moved without
        // a resume.
        device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(newZone);
        var dueInstant = device.ToInstant(Parse(due));
        // Stops one second early to show that nothing came at the old time; the last second then
        // delivers exactly one.
        game.PassTime(dueInstant - device.UtcNow - TimeSpan.FromSeconds(1));

        Assert.Empty(game.Notifications.Displayed);
        Assert.Equal(dueInstant, game.Notifications.Scheduled.Min(posted => posted.Record.FireTime));
        Assert.All(game.Notifications.Scheduled, posted => Assert.InRange(device.ToLocal(posted.Record.FireTime).Hour, 8, 23));
        game.PassTime(TimeSpan.FromSeconds(1));
        Assert.Single(game.Notifications.Displayed);
    }

    private static DateTime Parse(string local) => DateTime.Parse(local, CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the local time as the log writes it, or null for a row in which nothing is due.
    /// </summary>
    private static string? Shown(string? local) =>
        local is null ? null : Parse(local).ToString(SharedServices.TIME_FORMAT, CultureInfo.InvariantCulture);

    private static HeadlessGame ShowAd(HeadlessGame game, Func<string?, bool> show)
    {
        // Waits for both kinds of ad, so that the same helper serves either; showing one before it
        // is loaded would fail the assertion below.
        game.RunUntil(() => ApplovinAdManager.Instance.IsRewardedAdReady() && ApplovinAdManager.Instance.IsInterstitialReady());
        Assert.True(show(null));
        return game.AwaitAd();
    }
}
