namespace Quellory.Platform;

/// <summary>The part of a desktop that puts a notification before the player. It never keeps the game waiting.</summary>
public interface INotifier
{
    /// <summary>Shows a notification, in place of the one that is shown under the same id.</summary>
    /// <param name="icon">The name of one of the game's icons.</param>
    /// <returns>False when there is nothing to show it with.</returns>
    bool TryShow(int id, string title, string body, string? icon);

    /// <summary>Takes back the notification shown under that id, where the desktop can.</summary>
    void Withdraw(int id);
}
