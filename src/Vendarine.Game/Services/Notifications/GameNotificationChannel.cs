namespace Quellory;

/// <summary>A kind of notification that the game sends, and how the device should announce it.</summary>
public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    bool ShowsBadge,
    bool ShowLights,
    bool Vibrates,
    bool HighPriority,
    NotificationStyle Style,
    PrivacyMode Privacy,
    long[]? VibrationPattern)
{
    public GameNotificationChannel(string id, string name, string description)
        : this(id, name, description, ShowsBadge: true, ShowLights: false, Vibrates: true, HighPriority: false,
            NotificationStyle.Popup, PrivacyMode.Public, VibrationPattern: null)
    {
    }
}
