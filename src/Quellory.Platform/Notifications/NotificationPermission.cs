/*
 * Tells how far asking for notifications has come; an unset value reads as NotRequested.
 */
namespace Quellory.Platform;

public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,
}
