namespace Quellory.Advertising;

/// <summary>The loading of one full-screen unit: idle, loading, loaded, and idle again when it is shown or has failed.</summary>
/// <param name="watchdogSeconds">How long a load may go unanswered before it is asked for again; null for no limit.</param>
internal sealed class AdUnit(
    ApplovinAdManager owner, IFullScreenAds ads, string id, AdUnitTexts texts, double? watchdogSeconds = null)
{
    private bool m_IsLoading;
    private Routine? m_Watchdog;

    public string Id => id;

    public bool HasId => id.Length > 0;

    /// <summary>Only holds back needless loads. Whether an ad can be shown is for the service to say.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsReady => HasId && ads.IsReady(id);

    /// <summary>Failed loads in a row.</summary>
    public int Failures { get; private set; }

    public void Load()
    {
        if (!HasId)
        {
            AdLog.Info(texts.NoId);
        }
        else if (!owner.IsSdkInitialized())
        {
            AdLog.Warning(texts.NotInitialized);
        }
        else if (IsLoaded || m_IsLoading)
        {
            AdLog.Info(IsLoaded ? texts.AlreadyLoaded : texts.StillLoading);
        }
        else
        {
            AdLog.Info(texts.Loading);
            m_IsLoading = true;
            StartWatchdog();
            ads.Load(id);
        }
    }

    /// <summary>Gives up on an outstanding load and starts afresh.</summary>
    public void Reload()
    {
        if (IsLoaded)
            return;
        AdLog.Info(texts.Reloading);
        m_IsLoading = false;
        Failures = 0;
        Load();
    }

    public void RetryAfter(double seconds, int attemptLimit)
    {
        AdLog.Info($"{texts.Retrying} in {seconds:F1} seconds (attempt {Failures} of {attemptLimit})");
        owner.After(seconds, Load);
    }

    public void Show(string? customData)
    {
        MarkUsed();
        ads.Show(id, customData);
    }

    public void MarkLoaded()
    {
        EndLoad(isLoaded: true);
        Failures = 0;
    }

    public void MarkFailed()
    {
        EndLoad(isLoaded: false);
        Failures++;
    }

    public void MarkUsed() => IsLoaded = false;

    private void EndLoad(bool isLoaded)
    {
        StopWatchdog();
        m_IsLoading = false;
        IsLoaded = isLoaded;
    }

    private void StartWatchdog()
    {
        StopWatchdog();
        if (watchdogSeconds is { } seconds)
            m_Watchdog = owner.After(seconds, Reload);
    }

    private void StopWatchdog()
    {
        m_Watchdog?.Stop();
        m_Watchdog = null;
    }
}
