/*
 * Ties a notification's content to its id and channel; equality compares all three by value.
 */
namespace Quellory.Platform;

public sealed record PostedNotification(int Id, string ChannelId, NotificationRecord Record);
