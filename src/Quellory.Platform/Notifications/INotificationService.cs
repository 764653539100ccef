namespace Quellory.Platform;

/// <summary>Shows notifications on the device at their time, whether or not the game is in view.</summary>
public interface INotificationService
{
    NotificationPermission Permission { get; }

    /// <summary>Raised on the main thread when a notification has been shown.</summary>
    Signal<PostedNotification> Received { get; }

    /// <summary>
    /// Raised on the main thread when the device's zone has changed while notifications wait, before any of them is shown,
    /// so that those kept to a time of day can be placed again.
    /// </summary>
    Signal ZoneChanged { get; }

    /// <summary>The answer comes in a later frame, in <see cref="Permission"/>.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Keeps a notification until it is due, in place of any with the same id.</summary>
    /// <param name="id">Null leaves the choice to the service.</param>
    /// <returns>The id that it is kept under.</returns>
    int Post(NotificationRecord record, string channelId, int? id = null);

    /// <summary>Withdraws a notification that is not yet due.</summary>
    void Cancel(int id);

    void CancelAll();

    /// <summary>Removes a notification that has been shown.</summary>
    void Dismiss(int id);

    void DismissAll();
}
