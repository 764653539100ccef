namespace Quellory;

/// <summary>Keeps pending notifications across launches.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IReadOnlyList<PendingNotification> notifications);

    /// <returns>Null when nothing is kept.</returns>
    List<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
