namespace Quellory.Platform;

/// <summary>A clock that does not move when the player moves the device's.</summary>
public interface ITrustedClock
{
    /// <summary>An instant, in UTC, so that a change of zone or of summer time moves it no more than time passing does.</summary>
    DateTime Now { get; }
}
