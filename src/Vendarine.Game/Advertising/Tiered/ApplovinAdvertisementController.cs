/*
 * Wraps one rewarded ad pair and reports its results through two events. InitSdk must run first:
 * when the service answers, OnInitialize creates the events and starts the pair. ShowRewarded then
 * sets the in-process flag, and the pair's completion passes through OnRewardedComplete, which
 * raises the public event and calls HideStubBack. OnCreate must have built the pair before a
 * readiness check, and OnStart must have found the wait screen before a show can end.
 */
namespace Quellory.Advertising;

/// <summary>
/// Drives the ad service with the caller choosing the price tier. An alternative to <see cref="ApplovinAdManager"/>: only
/// one of the two may be started in a run.
/// </summary>
public sealed class ApplovinAdvertisementController : SingletonBehaviour<ApplovinAdvertisementController>, IDisposable
{
    /// <summary>
    /// Set by ShowRewarded and cleared by HideStubBack, so hiding the wait screen also permits the
    /// next show.
    /// </summary>
    private bool m_AdsInProcess;
    private WaitScreen m_WaitScreen = null!;
    private ApplovinAdvertisementRewarded m_ApplovinRewarded = null!;

    /// <summary>Null until the service is ready.</summary>
    public AdvertisementCompleteEvent? RewardedCompleteEvent { get; set; }

    /// <inheritdoc cref="RewardedCompleteEvent"/>
    public AdvertisementLoadedEvent? RewardedLoadedEvent { get; set; }

    public bool AdsInProcess => m_AdsInProcess;

    private static string SDK_KEY => Host.Current.Settings.Ads.Tiered.Key;

    private static IAdService Service => Host.Current.Ads;

    public static void ShowDebuger()
    {
        if (SettingsHolder.IsDebugMode)
            Service.ShowDebugger();
    }

    public void InitSdk()
    {
        if (SettingsHolder.IsDebugMode)
            Service.VerboseLogging = true;
        SecondNetworkConsent.PassOn();
        // Listening comes before Initialize, so an answer raised during that call is not missed.
        Service.Initialized.Listen(this, OnInitialize);
        Service.Key = SDK_KEY;
        Service.Initialize();
        Log.Info("### Applovin SDK Init Started...");
    }

    public bool IsRewardedReady(CPMType cpm) => m_ApplovinRewarded.IsReady(cpm);

    /// <returns>Whether a show has begun; its outcome comes through <see cref="RewardedCompleteEvent"/>.</returns>
    public bool ShowRewarded(CPMType cpm)
    {
        if (!IsRewardedReady(cpm))
        {
            Log.Warning($"### Advertisement: {m_ApplovinRewarded.TypeName} {cpm} Not Ready!");
            return false;
        }
        if (m_AdsInProcess)
            return false;

        // Set before the show, because with ads disabled OnRewardedComplete runs inside this call
        // and clears it. Set afterwards, the flag would stay on and block later shows.
        m_AdsInProcess = true;
        if (SettingsHolder.Instance.DisableAdvertising)
            OnRewardedComplete(true);
        else
            m_ApplovinRewarded.ShowAdvertisement(cpm);
        return true;
    }

    public void ShowStubBack() => m_WaitScreen.ShowAdWait();

    public void HideStubBack()
    {
        m_AdsInProcess = false;
        m_WaitScreen.Hide();
    }

    public void Dispose()
    {
        // Undoes the subscriptions made in InitSdk and OnInitialize before the pair itself is
        // disposed.
        Service.Initialized.Forget(OnInitialize);
        m_ApplovinRewarded.OnAdvertisementComplete.Forget(OnRewardedComplete);
        m_ApplovinRewarded.OnAdvertisementLoaded.Forget(OnRewardedLoaded);
        m_ApplovinRewarded.Dispose();
    }

    protected override void OnCreate() => m_ApplovinRewarded = new ApplovinAdvertisementRewarded(this);

    protected override void OnStart() => m_WaitScreen = UiController.Instance.GetWindow<WaitScreen>();

    private void OnInitialize()
    {
        // The events are created before the pair is started and listened to, so that a result
        // finds them in place.
        RewardedCompleteEvent = new AdvertisementCompleteEvent();
        RewardedLoadedEvent = new AdvertisementLoadedEvent();
        m_ApplovinRewarded.Initialize();
        m_ApplovinRewarded.OnAdvertisementComplete.Listen(this, OnRewardedComplete);
        m_ApplovinRewarded.OnAdvertisementLoaded.Listen(this, OnRewardedLoaded);
        Log.Info("### ...Applovin SDK is Initialized");
    }

    private void OnRewardedComplete(bool result)
    {
        Log.Info($"### OnRewardedComplete {result}");
        // Listeners run while the in-process flag is still set, so a ShowRewarded call from one of
        // them returns false unless HideStubBack has been called first.
        RewardedCompleteEvent?.Raise(result);
        HideStubBack();
    }

    private void OnRewardedLoaded(bool result)
    {
        Log.Info($"### OnRewardedLoaded {result}");
        RewardedLoadedEvent?.Raise(result);
    }
}
