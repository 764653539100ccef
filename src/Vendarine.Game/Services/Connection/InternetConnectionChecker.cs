/*
 * Runs a check as a chain of attempts: an attempt sends a request from a routine on the root
 * component, and a failure with retries left starts a second routine that waits and attempts
 * again. The chain ends with one signal, true or false. The attempt counter and the retry limit
 * are shared by its steps, so a check sets both before its first attempt.
 */
namespace Quellory;

/// <summary>
/// Finds out whether a well-known site can be reached at all. A caller's own callbacks hear of the first attempt only;
/// retries report through <see cref="OnConnectionRestoredEvent"/>.
/// </summary>
/// <param name="root">Runs the checks, which end with it.</param>
public sealed class InternetConnectionChecker(Component root)
{
    private const float RETRY_DELAY = 1;
    private const string LogPrefix = "### InternetConnectionChecker: ";

    private readonly Component m_Root = root;
    private int m_RetryAttempt;
    private int m_RetryCount;
    private Routine? m_Probe;
    private Routine? m_Retry;

    public ConnectionRestoredEvent OnConnectionRestoredEvent { get; } = new();

    private static string CHECK_URL => Host.Current.Settings.Connection.ReachabilityUrl;

    public void CheckConnectionWithRecheck(Action? onSucces, Action? onFailed, int maxRetry)
    {
        // Both must be set before the attempt, which can fail at once and read them before this
        // method returns.
        m_RetryAttempt = 0;
        m_RetryCount = maxRetry;
        CheckConnectionInternal(onSucces, onFailed);
    }

    public void CheckConnectionSimple(Action? onSucces, Action? onFailed) => CheckConnectionWithRecheck(onSucces, onFailed, 0);

    /// <summary>Also drops every listener.</summary>
    public void CancelAllChecks()
    {
        // A chain is either probing or waiting to retry, so both handles are stopped.
        m_Probe?.Stop();
        m_Retry?.Stop();
        m_RetryAttempt = 0;
        OnConnectionRestoredEvent.Clear();
        Log.Info(LogPrefix + "All checks was canceled!");
    }

    private void CheckConnectionInternal(Action? onSucces, Action? onFailed)
    {
        // When this test fails no request is sent, yet it counts as a failed attempt and uses up a
        // retry like any other.
        if (Host.Current.Probes.CanReach(CHECK_URL) && !SettingsHolder.Instance.DisableNet)
        {
            m_Probe = m_Root.StartRoutine(CheckConnectionRoutine(onSucces, onFailed));
            return;
        }
        Log.Info(LogPrefix + "All Connections is disabled!");
        OnFailedInternal();
        onFailed?.Invoke();
    }

    private IEnumerator<Wait> CheckConnectionRoutine(Action? onSucces, Action? onFailed)
    {
        using var call = Host.Current.Probes.Send(HttpRequest.Get(CHECK_URL));
        yield return call.Finished;
        if (call.Response?.Error is { } error)
        {
            Log.Warning($"{LogPrefix}Please check your network connections or network permissions. Error {error}");
            OnFailedInternal();
            onFailed?.Invoke();
        }
        else
        {
            Log.Info(LogPrefix + "Connected!");
            // The caller's callback runs before the signal here; after a failure the order is the
            // other way round.
            onSucces?.Invoke();
            OnSuccesInternal();
        }
    }

    private IEnumerator<Wait> CheckRestoredRoutine()
    {
        yield return Wait.RealSeconds(RETRY_DELAY);
        // The callbacks are not passed on, so a caller is not called again for a retry.
        CheckConnectionInternal(null, null);
    }

    private void OnFailedInternal()
    {
        // With a limit of 2, failures one and two start a retry and the third raises false, which
        // makes three attempts. With 0 the first failure raises false.
        if (++m_RetryAttempt <= m_RetryCount)
        {
            m_Retry = m_Root.StartRoutine(CheckRestoredRoutine());
            return;
        }
        OnConnectionRestoredEvent.Raise(false);
        m_RetryAttempt = 0;
    }

    private void OnSuccesInternal()
    {
        OnConnectionRestoredEvent.Raise(true);
        m_RetryAttempt = 0;
    }
}
