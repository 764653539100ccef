namespace Quellory.Platform;

/// <summary>Facts about the machine and the build, and the ways out of the game.</summary>
public interface IDevice
{
    /// <summary>The device's own clock, which the player can move: an instant, in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>
    /// The zone in which the device shows its time. It changes as the device travels, and summer time changes its offset:
    /// neither moves <see cref="UtcNow"/>. A change may be seen only a while later, unless <see cref="RefreshTimeZone"/>.
    /// </summary>
    TimeZoneInfo TimeZone { get; }

    /// <summary>Reads the zone again now, for a time of day that must be right.</summary>
    void RefreshTimeZone();

    /// <summary>Time since the system started, sleep included. It never goes back within one boot.</summary>
    TimeSpan Uptime { get; }

    /// <summary>The same text for as long as <see cref="Uptime"/> counts from the same start of the system.</summary>
    string BootId { get; }

    /// <summary>Where this run's randomness starts.</summary>
    int RandomSeed { get; }

    bool IsDevelopmentBuild { get; }
    bool IsNetworkReachable { get; }
    string AppVersion { get; }
    string Model { get; }
    string OperatingSystem { get; }
    string UniqueId { get; }

    /// <summary>The languages that the player has asked the system for, most wanted first, such as "ru" and "en-US".</summary>
    IReadOnlyList<string> Languages { get; }

    /// <summary>Hands a page or a prepared mail to the application that the player has chosen for it.</summary>
    void OpenUrl(string url);

    /// <summary>Ends the process the way an unhandled exception does.</summary>
    void Crash(Exception exception);
}
