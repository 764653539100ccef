namespace Quellory.Platform;

/// <summary>The part of a desktop that puts a notification before the player.</summary>
public interface INotifier
{
    /// <returns>False when there is nothing to show it with.</returns>
    bool TryShow(string title, string body);
}
