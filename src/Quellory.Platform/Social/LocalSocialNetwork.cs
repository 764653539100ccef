namespace Quellory.Platform;

/// <summary>Keeps the state only. It has no pages, so it never hides the game.</summary>
public sealed class LocalSocialNetwork(ServiceSettings settings) : ISocialNetwork
{
    private readonly Responder m_Responder = new(settings);

    public bool IsInitialized { get; private set; }

    public bool LogsAppEventsAutomatically { get; set; } = true;

    public void Initialize(Action onComplete, Action<bool> onHideGame) => m_Responder.Answer(succeeded =>
    {
        IsInitialized = succeeded;
        onComplete();
    });
}
