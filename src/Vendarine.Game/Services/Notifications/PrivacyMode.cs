namespace Quellory;

/// <summary>How much of a notification the lock screen shows.</summary>
public enum PrivacyMode
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
