/*
 * Covers the notification manager's operating modes, its file and its events, on a device that
 * only simulates posting. Without a queue a notification goes to the device when it is scheduled;
 * with one the manager holds it until the game loses focus. Losing focus also writes the pending
 * list to the file, and Initialize or regaining focus reads it back. Each test begins with Start,
 * which launches a scene holding just the manager and initialises it.
 */
namespace Vendarine.Game.Tests;

public sealed class NotificationsManagerTests : IDisposable
{
    private const string FileName = GameNotificationsManager.DefaultFilename;

    /// <summary>
    /// Set by Start, which a test has to call first: the helpers and Dispose use it without a
    /// check.
    /// </summary>
    private HeadlessGame m_Game = null!;

    private static GameNotificationsManager Manager => GameNotificationsManager.Instance;

    private static IEnumerable<string?> PendingTitles => Manager.PendingNotifications.Select(pending => pending.Notification.Title);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheFileCarriesScheduledNotificationsAcrossLaunches()
    {
        Start(OperatingMode.NoQueue);
        // The values are chosen to show mistakes in the format: 258 differs when its bytes are
        // swapped, é takes two bytes in UTF-8, and a body of 130 characters is too long for a
        // length prefix of one byte, which ends at 127.
        var notification = Manager.CreateNotification();
        var due = new DateTime(0x08F0_0000_0000_0001);
        (notification.Id, notification.Title, notification.Body) = (258, "Té", new string('x', 130));
        (notification.BadgeNumber, notification.DeliveryTime) = (7, due);
        Manager.ScheduleNotification(notification);
        Assert.Equal(258, Assert.Single(m_Game.Notifications.Scheduled).Id);

        // Losing focus is what writes the file.
        m_Game.Stage.SetFocus(false);

        byte[] expected =
        [
            0, 1, 0, 0, 0,
            1, 2, 1, 0, 0,
            3, 0x54, 0xC3, 0xA9,
            0x82, 1, .. Enumerable.Repeat((byte)'x', 130),
            0, 0,
            1, 7, 0, 0, 0,
            1, 0, 0, 0, 0, 0, 0xF0, 0x08,
        ];
        Assert.Equal(expected, m_Game.Folder.Read(FileName));

        m_Game.Restart();
        // The restart brings a new manager, which knows nothing of the pending list until it is
        // initialised.
        Manager.Initialize();
        var read = Assert.Single(Manager.PendingNotifications).Notification;
        // The group was never set and comes back as an empty string, not as null.
        Assert.Equal((258, "Té", "", 7, due), (read.Id, read.Title, read.Group, read.BadgeNumber, read.DeliveryTime));
        Assert.Empty(m_Game.Notifications.Scheduled);
    }

    [Theory]
    [InlineData("")]
    [InlineData("00 FFFFFF7F 00 0141")]
    [InlineData("00 01000000 00 FFFFFFFFFF")]
    [InlineData("00 01000000 00 00000000 00 FFFFFFFFFFFFFF7F")]
    public void ADamagedFileCountsAsMissing(string hex)
    {
        Start(OperatingMode.NoQueue);
        m_Game.Stage.SetFocus(false);
        // Swapped while the game is in the background: focus was lost first, as that would
        // overwrite the damage, and the next gain of focus reads it.
        m_Game.Folder.Replace(FileName, Convert.FromHexString(hex.Replace(" ", "")));

        m_Game.Stage.SetFocus(true);

        Assert.True(m_Game.Step().HasLogged("notifications.bin could not be read"));
        Assert.Empty(Manager.PendingNotifications);
    }

    [Fact]
    public void AFailedWriteIsSkipped()
    {
        Start(OperatingMode.NoQueue);
        // A directory under the file's name makes the write fail without changing any access
        // rights.
        Directory.CreateDirectory(m_Game.Folder.PathOf(FileName));

        m_Game.Stage.SetFocus(false);

        Assert.True(m_Game.Step().HasLogged("notifications.bin could not be written"));
    }

    [Fact]
    public void AQueueIsPostedOnLeavingAndWhatIsMarkedIsQueuedAgainOnReturn()
    {
        Start(OperatingMode.QueueClearAndReschedule);
        List<string?> expired = [];
        Manager.LocalNotificationExpired.Listen(Manager, pending => expired.Add(pending.Notification.Title));
        // Reschedule is set on the returned object, which is the one the manager keeps. Only
        // marked notifications that are still to come when the player returns go back into the
        // queue.
        Schedule("late", 300).Reschedule = true;
        Schedule("unmarked", 200);
        Schedule("early", 100).Reschedule = true;
        Schedule("too soon", 2.5).Reschedule = true;
        Schedule("expires", 0.5);

        m_Game.Run(1);
        Assert.Equal(["expires"], expired);
        // A queued notification that falls due in the foreground raises the expired event and
        // never reaches the device.
        Assert.Empty(m_Game.Notifications.Scheduled);

        m_Game.Stage.SetFocus(false);
        // Posted in the order of scheduling but numbered by delivery time, so "early" gets 1. "too
        // soon" has only 1.5 s left and is not posted.
        Assert.Equal(
            [("late", 3), ("unmarked", 2), ("early", 1)],
            m_Game.Notifications.Scheduled.Select(posted => (posted.Record.Title, posted.Record.Number)));

        // At about 151 s "early" has been delivered and "unmarked" is dropped for want of a mark.
        // Only "late" is queued again, without the number it was given for posting.
        m_Game.PassTime(TimeSpan.FromSeconds(150)).Stage.SetFocus(true);
        Assert.Empty(m_Game.Notifications.Scheduled);
        Assert.True(Manager.PendingNotifications is [{ Reschedule: true, Notification: { Title: "late", BadgeNumber: null } }]);
    }

    [Fact]
    public void ADeliveryCountsOnlyInTheForeground()
    {
        Start(OperatingMode.NoQueue);
        List<string?> delivered = [];
        Manager.LocalNotificationDelivered.Listen(Manager, pending => delivered.Add(pending.Notification.Title));
        Schedule("in front", 1);
        Schedule("behind", 3);
        Manager.CancelNotification(Schedule("cancelled", 1).Notification.Id!.Value);

        // "in front" falls due at 1 s with the game in focus. "behind" falls due at 3 s without
        // it, so the device shows it, but no event is raised and it stays pending.
        m_Game.Run(2).Stage.SetFocus(false);
        m_Game.Run(2);

        Assert.Equal(["in front"], delivered);
        Assert.Equal(["behind"], PendingTitles);
        // Dismissing takes the notification off the device's display; the first one displayed is
        // "in front".
        Manager.DismissNotification(m_Game.Notifications.Displayed[0].Id);
        Assert.Equal("behind", Assert.Single(m_Game.Notifications.Displayed).Record.Title);
    }

    [Fact]
    public void ItMustBeInitialisedExactlyOnce()
    {
        Start(OperatingMode.NoQueue);
        // Start has already initialised the manager, so a second call is refused.
        Assert.Throws<InvalidOperationException>(() => Manager.Initialize());
        Assert.Null(Manager.ScheduleNotification(null));
        Assert.True(m_Game.HasLogged("null reference error! True, False"));

        m_Game.Restart();
        // After the restart the new manager is not initialised: cancelling throws, while
        // scheduling just returns null.
        var refusal = Assert.Throws<InvalidOperationException>(Manager.CancelAllNotifications);
        Assert.Equal("Must call Initialize() first.", refusal.Message);
        Assert.Null(Manager.ScheduleNotification(new AndroidGameNotification { DeliveredChannel = "news" }));
    }

    private void Start(OperatingMode mode)
    {
        // The scene is a function, so a restart builds a fresh manager from it. The mode is set
        // there, before Initialize runs.
        m_Game = HeadlessGame.Start(
            new HeadlessOptions { Scene = () => [new Node { new GameNotificationsManager { Mode = mode } }] });
        Manager.Initialize(new GameNotificationChannel("news", "News", "What is new"));
    }

    private PendingNotification Schedule(string title, double inSeconds)
    {
        // The delivery time counts from the device's clock, not the computer's, so that Run and
        // PassTime can bring it about.
        var notification = Manager.CreateNotification();
        (notification.Title, notification.DeliveryTime) = (title, m_Game.Device.UtcNow.AddSeconds(inSeconds));
        return Manager.ScheduleNotification(notification)!;
    }
}
