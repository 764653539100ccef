namespace Quellory.Platform;

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool LogsAppEventsAutomatically { get; set; }

    /// <param name="onComplete">Called in a later frame, also when the start has failed.</param>
    /// <param name="onHideGame">Told whether the game is visible, when the service puts a page of its own in front.</param>
    void Initialize(Action onComplete, Action<bool> onHideGame);
}
