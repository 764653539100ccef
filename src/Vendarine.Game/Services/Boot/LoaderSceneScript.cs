namespace Quellory;

/// <summary>
/// Shows a mark during start-up for as long as the network cannot be reached. It only informs: the gate does not wait
/// for it.
/// </summary>
public sealed class LoaderSceneScript : Component
{
    private InternetConnectionChecker m_NetChecker = null!;

    public required Node m_NoNetObject { private get; init; }

    protected override void OnStart()
    {
        m_NetChecker = new InternetConnectionChecker(this);
        m_NoNetObject.IsActive = false;
        m_NetChecker.CheckConnectionWithRecheck(LoadNextScene, OnConnectionFailed, maxRetry: int.MaxValue);
    }

    private void OnConnectionFailed()
    {
        m_NoNetObject.IsActive = true;
        m_NetChecker.OnConnectionRestoredEvent.Listen(this, OnConnectionRestored);
    }

    private void OnConnectionRestored(bool isConnect)
    {
        if (isConnect)
            LoadNextScene();
    }

    // Loading is left to the gate; all that remains here is to stop watching.
    private void LoadNextScene()
    {
        m_NetChecker.CancelAllChecks();
        m_NoNetObject.IsActive = false;
    }
}
