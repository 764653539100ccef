namespace Quellory;

/// <summary>What the <see cref="GameNotificationsManager"/> needs of a device.</summary>
public interface IGameNotificationsPlatform
{
    Signal<IGameNotification> NotificationReceived { get; }

    IGameNotification CreateNotification();

    /// <param name="gameNotification">One that this platform created.</param>
    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    void OnForeground();

    void OnBackground();
}
