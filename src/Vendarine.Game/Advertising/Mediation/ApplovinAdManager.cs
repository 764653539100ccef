/// <summary>
/// The game's one link to the ad service, alive for the whole run. Each full-screen format has a standard and a high-CPM
/// unit; both are kept loaded, and the one that pays better is shown first. All its delays count game time.
/// </summary>
public sealed partial class ApplovinAdManager : SingletonBehaviour<ApplovinAdManager>
{
    /// <summary>
    /// Turned on by the service's Initialized event, not by the call that starts it. Until then
    /// loads and shows are refused with a warning.
    /// </summary>
    private bool _sdkInitialized;
    /// <summary>
    /// Shared by interstitials and rewarded ads, so that one cannot open over the other.
    /// </summary>
    private bool _isShowingAd;

    public bool _verboseLogging { private get; init; }

    public Signal OnSdkInitialized { get; } = new();

    /// <summary>True from the request to show a full-screen ad until it has closed or failed to open.</summary>
    public bool AdInProcess => _isShowingAd;

    private static IAdService Service => Host.Current.Ads;

    /// <summary>
    /// Listeners and the logging choice are put in place before Initialize, so that an event raised
    /// early, even during that call, is not missed.
    /// </summary>
    public void InitializeApplovin()
    {
        if (_sdkInitialized)
            return;

        AdLog.Info("Initializing Applovin SDK");
        SecondNetworkConsent.PassOn();
        Service.Initialized.Listen(this, OnSdkInitializedEvent);
        ListenToInterstitials();
        ListenToRewardedAds();
        ListenToInlineAds();
        Service.VerboseLogging = _verboseLogging;
        Service.Initialize();
    }

    public bool IsSdkInitialized() => _sdkInitialized;

    public void LoadAds()
    {
        LoadInterstitials();
        LoadRewardedAds();
    }

    public void ShowMediationDebugger()
    {
        if (SettingsHolder.IsDebugMode)
            Service.ShowDebugger();
    }

    public void SetHasUserConsent(bool consent)
    {
        Service.HasUserConsent = consent;
        AdLog.Info($"User consent set to: {consent}");
    }

    public void SetDoNotSell(bool doNotSell)
    {
        Service.DoNotSell = doNotSell;
        AdLog.Info($"Do not sell set to: {doNotSell}");
    }

    /// <summary>
    /// An iterator: nothing happens until something runs it. A null action makes it a plain wait.
    /// </summary>
    public IEnumerator<Wait> DelayedAction(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    private static bool IsEitherReady(AdUnit highCpm, AdUnit standard)
    {
        // Both are asked up front instead of inside the final test, which would skip the standard
        // unit, and so its log line, when the high-CPM one is ready.
        bool isHighCpmReady = highCpm.IsReady;
        bool isStandardReady = standard.IsReady;
        if (highCpm.HasId)
            Log.Info($"[ApplovinManager] Is high cpm ad ready: {isHighCpmReady}");
        if (standard.HasId)
            Log.Info($"[ApplovinManager] Is standard ad ready: {isStandardReady}");
        return isHighCpmReady || isStandardReady;
    }

    private static AdUnit? Match(string unitId, AdUnit first, AdUnit second) =>
        unitId == first.Id ? first : unitId == second.Id ? second : null;

    private void OnSdkInitializedEvent()
    {
        AdLog.Info("SDK initialized successfully");
        // Set before the signal and LoadAds, since both units and listeners would otherwise be
        // turned away as not initialized.
        _sdkInitialized = true;
        OnSdkInitialized.Raise();
        LoadAds();
    }

    private bool RequireSdk(string consequence)
    {
        if (!_sdkInitialized)
            AdLog.Warning($"SDK not initialized. {consequence}");
        return _sdkInitialized;
    }

    /// <summary>
    /// Returns false without showing when the SDK is not ready, another ad is open or neither unit
    /// has an ad. Only the last case starts loads.
    /// </summary>
    private bool ShowBest(AdUnit highCpm, AdUnit standard, string refusal, string noneLoaded, string? customData = null)
    {
        if (!RequireSdk(refusal))
            return false;
        if (_isShowingAd)
        {
            AdLog.Warning($"Another ad is currently showing. {refusal}");
            return false;
        }

        // Goes by the service's answer and not by IsLoaded, which only holds back needless loads.
        var unit = highCpm.IsReady ? highCpm : standard.IsReady ? standard : null;
        if (unit is null)
        {
            AdLog.Warning(noneLoaded);
            highCpm.Load();
            standard.Load();
            return false;
        }

        // Set before Show, so that if the service reports a failure during the call, the handler's
        // reset is not overwritten.
        _isShowingAd = true;
        unit.Show(customData);
        return true;
    }
}
