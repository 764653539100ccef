namespace Quellory;

/// <summary>The numbers are the device's levels of importance.</summary>
public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}
