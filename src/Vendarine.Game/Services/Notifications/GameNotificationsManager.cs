using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quellory;

/// <summary>
/// Tracks the notifications that are still to be delivered, and keeps them across launches. Which notifications there are
/// is up to its callers; when they reach the device, and whether a return clears them, is up to its <see cref="Mode"/>.
/// </summary>
public sealed class GameNotificationsManager : SingletonBehaviour<GameNotificationsManager>, IPerFrame
{
    public const string DefaultFilename = "notifications.bin";

    /// <summary>A queued notification that is due sooner than this, when the player leaves, is dropped.</summary>
    public static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private readonly List<PendingNotification> m_Pending = [];
    private bool inForeground = true;

    public Signal OnAllNotificationsCanceledEvent { get; } = new();

    /// <summary>Raised when a pending notification is delivered while the game is in the foreground.</summary>
    public Signal<PendingNotification> LocalNotificationDelivered { get; } = new();

    /// <summary>Raised when the time of a queued notification passes while the game runs.</summary>
    public Signal<PendingNotification> LocalNotificationExpired { get; } = new();

    public OperatingMode Mode { get; init; }

    /// <summary>Numbers queued notifications in the order of their delivery, unless one of them has a badge of its own.</summary>
    public bool AutoBadging { get; init; } = true;

    public IGameNotificationsPlatform? Platform { get; private set; }

    public IReadOnlyList<PendingNotification> PendingNotifications => m_Pending;

    /// <summary>Set it before <see cref="Initialize"/> to keep the notifications somewhere other than the default file.</summary>
    public IPendingNotificationsSerializer? Serializer { get; set; }

    [MemberNotNullWhen(true, nameof(Platform))]
    public bool Initialized => Platform is not null;

    private static DateTime Now => Host.Current.Device.UtcNow;

    private IGameNotificationsPlatform ReadyPlatform =>
        Platform ?? throw new InvalidOperationException("Must call Initialize() first.");

    /// <param name="channels">New notifications go to the first.</param>
    public void Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        var platform = new AndroidNotificationsPlatform { DefaultChannelId = channels is [var first, ..] ? first.Id : "" };
        Platform = platform;
        foreach (var channel in channels)
            platform.RegisterChannel(channel);
        platform.NotificationReceived.Listen(this, OnNotificationReceived);
        Serializer ??= new DefaultSerializer(DefaultFilename);
        OnForegrounding();
    }

    public IGameNotification CreateNotification() => ReadyPlatform.CreateNotification();

    /// <returns>Null, after an error line, when nothing was scheduled.</returns>
    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        if (!Initialized)
        {
            Log.Error("### Notification manager: Must call Initialize() first.");
            return null;
        }
        if (notification is null)
        {
            Log.Error($"### Notification manager: null reference error! {notification is null}, {Platform is null}");
            return null;
        }

        if (!Has(OperatingMode.Queue) || notification.DeliveryTime is null)
            Platform.ScheduleNotification(notification);
        else
            notification.Id ??= IdFromTime();

        var pending = new PendingNotification(notification);
        m_Pending.Add(pending);
        return pending;
    }

    /// <summary>Moves a notification to another time. One that the device already has is posted again in its place.</summary>
    public void Reschedule(IGameNotification notification, DateTime deliveryTime)
    {
        notification.DeliveryTime = deliveryTime;
        if (notification.Scheduled)
            ReadyPlatform.ScheduleNotification(notification);
    }

    public void CancelNotification(int id)
    {
        ReadyPlatform.CancelNotification(id);
        if (FindPending(id) is { } pending)
            m_Pending.Remove(pending);
    }

    public void CancelAllNotifications()
    {
        ReadyPlatform.CancelAllScheduledNotifications();
        m_Pending.Clear();
        OnAllNotificationsCanceledEvent.Raise();
    }

    public void DismissNotification(int id) => ReadyPlatform.DismissNotification(id);

    public void DismissAllNotifications() => ReadyPlatform.DismissAllDisplayedNotifications();

    public void OnFrame()
    {
        if (!Has(OperatingMode.Queue))
            return;

        // A listener may cancel others, so the index is checked against the list each time.
        for (int i = m_Pending.Count - 1; i >= 0; i = Math.Min(i, m_Pending.Count) - 1)
        {
            var pending = m_Pending[i];
            if (pending.Notification.DeliveryTime < Now)
            {
                m_Pending.RemoveAt(i);
                LocalNotificationExpired.Raise(pending);
            }
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!Initialized)
            return;

        inForeground = hasFocus;
        if (hasFocus)
            OnForegrounding();
        else
            OnBackgrounding();
    }

    protected override void OnDestroy()
    {
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }

    private void OnForegrounding()
    {
        m_Pending.Clear();
        ReadyPlatform.OnForeground();
        var upcoming = (Serializer?.Deserialize(ReadyPlatform) ?? []).Where(notification => notification.DeliveryTime > Now);
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            m_Pending.AddRange(upcoming.Select(notification => new PendingNotification(notification)));
            return;
        }

        ReadyPlatform.CancelAllScheduledNotifications();
        if (!Has(OperatingMode.RescheduleAfterClearing))
            return;
        foreach (var notification in upcoming)
            ScheduleNotification(notification)?.Reschedule = true;
    }

    private void OnBackgrounding()
    {
        ReadyPlatform.OnBackground();
        if (Has(OperatingMode.Queue))
            PostQueued();
        Serializer?.Serialize(m_Pending.FindAll(IsWorthSaving));
    }

    private void PostQueued()
    {
        m_Pending.RemoveAll(pending =>
            !pending.Notification.Scheduled && pending.Notification.DeliveryTime - Now < MinimumNotificationTime);

        bool numbersBadges = AutoBadging && m_Pending.TrueForAll(pending => pending.Notification.BadgeNumber is null);
        if (numbersBadges)
            NumberBadges();

        for (int i = m_Pending.Count - 1; i >= 0; i--)
        {
            if (m_Pending[i].Notification is { Scheduled: false } queued)
                ReadyPlatform.ScheduleNotification(queued);
        }

        // The numbers hold for this absence only; saved, they would look like badges of the caller's own.
        if (numbersBadges)
            m_Pending.ForEach(pending => pending.Notification.BadgeNumber = null);
    }

    private void NumberBadges()
    {
        m_Pending.Sort((one, other) => TimeOf(one).CompareTo(TimeOf(other)));
        int badge = 0;
        foreach (var pending in m_Pending)
        {
            if (pending.Notification is { Scheduled: false, DeliveryTime: not null })
                pending.Notification.BadgeNumber = ++badge;
        }

        static DateTime TimeOf(PendingNotification pending) => pending.Notification.DeliveryTime ?? DateTime.MaxValue;
    }

    private bool IsWorthSaving(PendingNotification pending) => pending.Notification.Scheduled
        && (!Has(OperatingMode.ClearOnForegrounding)
            || (Has(OperatingMode.RescheduleAfterClearing) && pending is { Reschedule: true, Notification.DeliveryTime: not null }));

    private void OnNotificationReceived(IGameNotification delivered)
    {
        if (!inForeground || FindPending(delivered.Id) is not { } pending)
            return;
        LocalNotificationDelivered.Raise(pending);
        m_Pending.Remove(pending);
    }

    // Notifications queued in the same instant hash alike, and the device would keep only the last of them.
    private int IdFromTime()
    {
        var device = Host.Current.Device;
        int id = device.ToLocal(device.UtcNow).ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture).GetHashCode() & int.MaxValue;
        while (FindPending(id) is not null)
            id = (id + 1) & int.MaxValue;
        return id;
    }

    private PendingNotification? FindPending(int? id) => m_Pending.Find(pending => pending.Notification.Id == id);

    private bool Has(OperatingMode flag) => (Mode & flag) != 0;
}
