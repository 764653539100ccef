namespace Quellory;

/// <summary>A notification that is queued or scheduled, and not yet delivered.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    /// <summary>Whether it outlasts the clearing in a mode with <see cref="OperatingMode.RescheduleAfterClearing"/>.</summary>
    public bool Reschedule { get; set; }

    public IGameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));
}
