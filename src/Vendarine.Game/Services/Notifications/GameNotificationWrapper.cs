using System.Globalization;

namespace Quellory;

/// <summary>
/// Invites the player back: schedules the reminders when they leave, never at night, and clears them when they return.
/// </summary>
public sealed class GameNotificationWrapper : SingletonBehaviour<GameNotificationWrapper>
{
    public const string LARGE_ICON = "icon_1";
    public const string SMALL_ICON = "icon_2";

    private const int LastQuietHour = 7;

    private static readonly TimeSpan s_ShortestRest = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_Morning = new(8, 1, 0);

    private GameNotificationsManager? m_NotificationsManager;
    private bool m_IsInit;

    public required IReadOnlyList<NonificationData> m_Notifications { private get; init; }

    /// <summary>Raised after every clear.</summary>
    public Signal OnAllNotificationsCanceledEvent { get; } = new();

    public bool IsInitialized => ReadyManager is not null;

    private GameNotificationsManager? ReadyManager =>
        m_IsInit && m_NotificationsManager is { Initialized: true } ready ? ready : null;

    public static IEnumerator<Wait> RequestNotificationPermission()
    {
        Log.Info("### Notification: Set RequestNotificationPermission");
        var service = Host.Current.Notifications;
        service.RequestPermission();
        while (service.Permission == NotificationPermission.Pending)
            yield return Wait.NextFrame;
    }

    public void CreateNotifications()
    {
        if (!SettingsHolder.Instance.NotificationsOn)
            return;

        // The zone may have changed moments ago.
        Host.Current.Device.RefreshTimeZone();
        foreach (var (titleKey, bodyKey, restHours) in m_Notifications)
        {
            ScheduleNotification(
                TimeSpan.FromHours(restHours), ScriptLocalization.Translate(titleKey), ScriptLocalization.Translate(bodyKey));
        }
    }

    /// <returns>Whether a notification was handed to the manager.</returns>
    public bool ScheduleNotification(TimeSpan restTime, string title, string body)
    {
        if (ReadyManager is not { } manager || restTime <= TimeSpan.Zero)
            return false;

        // The rest is time that passes; only the night is read off the device's clock, in the zone it is in.
        var device = Host.Current.Device;
        var now = device.UtcNow;
        var delivery = OutOfTheNight(device, now + (restTime < s_ShortestRest ? s_ShortestRest : restTime));

        if (manager.CreateNotification() is not { } notification)
        {
            Log.Error("### Notification null!!!");
            return false;
        }

        notification.Title = title;
        notification.Body = body;
        notification.DeliveryTime = delivery;
        notification.LargeIcon = LARGE_ICON;
        notification.SmallIcon = SMALL_ICON;
        manager.ScheduleNotification(notification);
        Log.Info($"### Notification: Create: {title}, Time delivery: {Format(device.ToLocal(delivery))}, Now: {Format(device.ToLocal(now))}");
        return true;
    }

    public void ClearNotification()
    {
        if (ReadyManager is not { } manager)
            return;

        Log.Info("### Notification: Clear");
        manager.CancelAllNotifications();
        manager.DismissAllNotifications();
        OnAllNotificationsCanceledEvent.Raise();
    }

    protected override void OnCreate() => m_NotificationsManager = GameNotificationsManager.Instance;

    protected override void OnStart()
    {
        const string Product = SharedServices.PRODUCT_ID;
        StartRoutine(RequestNotificationPermission());
        m_NotificationsManager?.Initialize(new GameNotificationChannel("nf" + Product, Product, Product + " notifications"));
        Log.Info("### Notification: Init");
        m_IsInit = true;
        ClearNotification();
        Host.Current.Notifications.ZoneChanged.Listen(this, OnZoneChanged);
    }

    // An ad pauses the game too, but the player who watches it has not left, and is not to be called back from it.
    protected override void OnPlayerAway(bool isAway)
    {
        if (isAway)
            CreateNotifications();
        else
            ClearNotification();
    }

    protected override void OnQuit() => CreateNotifications();

    // A delivery at night on the device's clock waits until the morning of that day.
    private static DateTime OutOfTheNight(IDevice device, DateTime delivery)
    {
        var onClock = device.ToLocal(delivery);
        return onClock.Hour <= LastQuietHour ? device.ToInstant(onClock.Date + s_Morning) : delivery;
    }

    // The night that the reminders were kept out of is that of a zone which the device has left.
    private void OnZoneChanged()
    {
        if (ReadyManager is not { } manager)
            return;

        var device = Host.Current.Device;
        foreach (var pending in manager.PendingNotifications)
        {
            if (pending.Notification is not { DeliveryTime: { } delivery } notification)
                continue;
            var placed = OutOfTheNight(device, delivery);
            if (placed == delivery)
                continue;
            manager.Reschedule(notification, placed);
            Log.Info($"### Notification: Moved: {notification.Title}, Time delivery: {Format(device.ToLocal(placed))}");
        }
    }

    private static string Format(DateTime time) => time.ToString(SharedServices.TIME_FORMAT, CultureInfo.InvariantCulture);

    /// <param name="RestHours">How long after the player has left it is due.</param>
    public sealed record NonificationData(string TitleKey, string BodyKey, int RestHours);
}
