/*
 * Takes one request at a time through the wait screen, the show and the outcome. Execute stores
 * the actions and calls TryShow, which listens to the controller's completion event and starts the
 * ad. The outcome comes back through OnRewardedComplete, while a show that can't start goes
 * through Stop. Both finish in StopExecuting, which clears the state for the next request.
 */
namespace Quellory.Advertising;

/// <summary>Runs one action that costs a rewarded ad. Each request ends in its success action or in its failure action.</summary>
public sealed class RewardedActionExecutor(InternetConnectionQualityChecker netChecker, ApplovinAdvertisementController controller)
{
    /// <summary>
    /// Real seconds before FailSafe ends a request that is still waiting.
    /// </summary>
    private const float CHECK_DELAY = 5;

    private readonly InternetConnectionQualityChecker m_NetChecker = netChecker;
    private readonly ApplovinAdvertisementController m_AdvertisementController = controller;
    private Action? m_OnFailed;
    private Action? m_OnSuccess;
    private Routine? m_WaitRoutine;
    private bool m_IsListened;

    public bool IsExecuting { get; private set; }

    /// <param name="fromHCPM">Has no effect: the high tier is taken whenever it is ready.</param>
    public void Execute(Action<CPMType>? onStart, Action? onSuccess, Action? onFailed, bool fromHCPM = false)
    {
        // The new request fails at once, and the running one keeps its own actions.
        if (IsExecuting)
        {
            onFailed?.Invoke();
            return;
        }
        if (SettingsHolder.Instance.DisableAdvertising)
        {
            onSuccess?.Invoke();
            return;
        }

        m_AdvertisementController.ShowStubBack();
        // Both branches below cancel this routine, so it ends the request when an exception leaves
        // this method before either is reached.
        m_WaitRoutine = m_AdvertisementController.StartRoutine(FailSafe());
        var tier = m_AdvertisementController.IsRewardedReady(CPMType.highCPM) ? CPMType.highCPM : CPMType.simple;
        // The failure action and the flag are set before TryShow, because Stop calls the action
        // only while IsExecuting is true.
        m_OnFailed = onFailed;
        IsExecuting = true;
        if (TryShow(tier, onSuccess))
        {
            StopFailSafe();
            onStart?.Invoke(tier);
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Ends a running request as a failure.</summary>
    public void Stop()
    {
        // An exception from the caller's action is logged here, so that StopExecuting still runs
        // and later requests aren't refused.
        try
        {
            if (IsExecuting)
                m_OnFailed?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"### Rw OnFailed trowed exception {exception.Message}");
        }
        StopExecuting();
    }

    /// <summary>Ends a running request without calling either action.</summary>
    public void StopExecuting()
    {
        m_AdvertisementController.HideStubBack();
        StopFailSafe();
        if (m_IsListened)
            m_AdvertisementController.RewardedCompleteEvent?.Forget(OnRewardedComplete);
        m_IsListened = false;
        m_OnFailed = m_OnSuccess = null;
        IsExecuting = false;
    }

    public void OnRewardedComplete(bool result)
    {
        Log.Info($"### RW Executor complete : {result}");
        // IsExecuting is still true while the action runs, so an Execute call made from inside it
        // fails at once.
        if (IsExecuting)
            (result ? m_OnSuccess : m_OnFailed)?.Invoke();
        StopExecuting();
    }

    private bool TryShow(CPMType tier, Action? onSuccess)
    {
        var completed = m_AdvertisementController.RewardedCompleteEvent;
        if (completed is null || m_NetChecker.CurrentQuality == ConnectionQuality.Lost)
            return false;
        m_OnSuccess = onSuccess;
        // Listening comes before the show, so an outcome raised during ShowRewarded is received.
        // If the show is refused, Stop removes the listener.
        completed.Listen(m_AdvertisementController, OnRewardedComplete);
        m_IsListened = true;
        return m_AdvertisementController.ShowRewarded(tier);
    }

    private IEnumerator<Wait> FailSafe()
    {
        yield return Wait.RealSeconds(CHECK_DELAY);
        // Cleared first, so that Stop, through StopFailSafe, does not try to stop the routine it
        // is running in.
        m_WaitRoutine = null;
        Stop();
    }

    private void StopFailSafe()
    {
        m_WaitRoutine?.Stop();
        m_WaitRoutine = null;
    }
}
