namespace Quellory.Platform;

/// <summary>A clock that does not move when the player moves the device's.</summary>
public interface ITrustedClock
{
    /// <summary>Local time.</summary>
    DateTime Now { get; }
}
