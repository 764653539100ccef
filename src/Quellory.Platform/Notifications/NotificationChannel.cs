namespace Quellory.Platform;

/// <summary>A kind of notification, and how loudly the device should announce it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    /// <summary>From 0, never shown, to 4, shown above whatever the player is doing.</summary>
    public int Importance { get; init; }

    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; }

    public bool BypassesDoNotDisturb { get; init; }

    /// <summary>-1 not at all, 0 without its texts, 1 in full.</summary>
    public int LockScreenVisibility { get; init; }

    public IReadOnlyList<long>? VibrationPattern { get; init; }
}
