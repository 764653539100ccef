/*
 * Translates between the game's notification types and those of the device's service. Outgoing, it
 * creates notifications on the default channel, posts their records and passes cancels and
 * dismissals on by id. Incoming, it wraps what the service delivers and raises it on its own
 * signal, from construction until disposal.
 */
namespace Quellory;

/// <summary>Adapts the device's notification service. It listens to the service until it is disposed.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform, IDisposable
{
    private readonly INotificationService m_Service = Host.Current.Notifications;

    /// <summary>
    /// This subscription is not tied to a component's life, so Dispose has to end it.
    /// </summary>
    public AndroidNotificationsPlatform() => m_Service.Received.ListenForever(OnReceived);

    public Signal<IGameNotification> NotificationReceived { get; } = new();

    /// <summary>The channel that new notifications are posted on.</summary>
    public string DefaultChannelId { get; init; } = "";

    /// <summary>
    /// Style and privacy are cast to plain integers, so the numeric values of those enums are part
    /// of what the service receives; renumbering them changes how a channel behaves.
    /// </summary>
    public void RegisterChannel(GameNotificationChannel channel) =>
        m_Service.RegisterChannel(new NotificationChannel(channel.Id, channel.Name, channel.Description)
        {
            Importance = (int)channel.Style,
            ShowsBadge = channel.ShowsBadge,
            ShowsLights = channel.ShowLights,
            Vibrates = channel.Vibrates,
            BypassesDoNotDisturb = channel.HighPriority,
            LockScreenVisibility = (int)channel.Privacy,
            VibrationPattern = channel.VibrationPattern,
        });

    public IGameNotification CreateNotification() => new AndroidGameNotification { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The record and the channel exist only on this type, so another implementation of the
        // interface is refused.
        if (gameNotification is not AndroidGameNotification notification)
            throw new InvalidOperationException("Notification provided to ScheduleNotification isn't an AndroidGameNotification.");

        // The id may still be null here. The one that the service returns is stored, so that the
        // caller can later cancel or dismiss by it, and posting again passes the same id.
        notification.Id = m_Service.Post(notification.Record, notification.DeliveredChannel, notification.Id);
        notification.Scheduled = true;
    }

    public void CancelNotification(int id) => m_Service.Cancel(id);

    public void DismissNotification(int id) => m_Service.Dismiss(id);

    public void CancelAllScheduledNotifications() => m_Service.CancelAll();

    public void DismissAllDisplayedNotifications() => m_Service.DismissAll();

    public void OnForeground() { }

    public void OnBackground() { }

    /// <summary>
    /// Must name the same method as the constructor did, or the service would keep calling this
    /// object.
    /// </summary>
    public void Dispose() => m_Service.Received.Forget(OnReceived);

    private void OnReceived(PostedNotification delivered) => NotificationReceived.Raise(AndroidGameNotification.From(delivered));
}
