namespace Quellory.Platform;

/// <summary>The part of a desktop that puts a notification before the player.</summary>
public interface INotifier
{
    /// <param name="icon">The name of one of the game's icons.</param>
    /// <returns>False when there is nothing to show it with.</returns>
    bool TryShow(string title, string body, string? icon);
}
