namespace Quellory;

[Flags]
public enum OperatingMode
{
    /// <summary>Notifications go to the device at once.</summary>
    NoQueue = 0,

    /// <summary>Notifications are held back until the game goes to the background.</summary>
    Queue = 1,

    /// <summary>Everything scheduled is cancelled when the game comes back.</summary>
    ClearOnForegrounding = 2,

    QueueAndClear = Queue | ClearOnForegrounding,

    /// <summary>What was cancelled is scheduled again if it is marked <see cref="PendingNotification.Reschedule"/>.</summary>
    RescheduleAfterClearing = 4,

    QueueClearAndReschedule = Queue | ClearOnForegrounding | RescheduleAfterClearing,
}
