/*
 * Gates interstitials behind three conditions: a completed tutorial, a finished cooldown and a
 * loaded ad. The public close methods record their source and run TryShowAd, which checks the
 * first two, waits briefly, then checks the third. StartAdCycle requests a load and restarts the
 * cooldown; an ad that closes or fails to display restarts the cooldown alone. Progress saved in
 * ProgressManager decides whether ads are allowed at the start and which cooldown applies.
 */
namespace Advertising;

/// <summary>Shows an interstitial when the player closes a screen, once the tutorial is over and a cooldown has run out.</summary>
public sealed class InterstitialAdManager : SingletonBehaviour<InterstitialAdManager>
{
    /// <summary>
    /// These keys are sent with the advertising event as its source, so changing their text changes
    /// what is reported.
    /// </summary>
    public const string MAIN_SCREEN_KEY = "close-window";
    public const string POP_UP_KEY = "close-popap";
    public const string REWARDED_POP_UP_KEY = "close-reward";

    private const string LogPrefix = "[InterstitialAdManager] ";
    private const double ShowDelaySeconds = 0.4;

    private bool m_IsAdAvailable;
    /// <summary>
    /// Stays true once the cooldown ends, until the next timer starts, so a close that finds no
    /// loaded ad doesn't use it up.
    /// </summary>
    private bool m_IsAdCooldownReady;
    private float m_Cooldown;
    private string? m_SourceAdRequest;
    private CancellationTokenSource? m_CancellationTokenSource;
    /// <summary>
    /// A count, not a flag: a waiting TryShowAd compares it before and after, and so notices an ad
    /// pause that has already ended.
    /// </summary>
    private int m_PausesForAds;

    /// <summary>The cooldown until the player has seen a first interstitial, in seconds of game time.</summary>
    public float m_TimeDelay1 { private get; init; } = 30;

    /// <summary>The cooldown ever after.</summary>
    public float m_TimeDelay2 { private get; init; } = 60;

    private static ApplovinAdManager Ads => ApplovinAdManager.Instance;

    public void OnCloseMainScreen() => OnClose(MAIN_SCREEN_KEY);

    public void OnClosePopUp() => OnClose(POP_UP_KEY);

    public void OnCloseRewardedPopUp() => OnClose(REWARDED_POP_UP_KEY);

    /// <summary>Loads ahead and starts the cooldown anew.</summary>
    public void StartAdCycle()
    {
        if (!m_IsAdAvailable)
            return;
        Log.Info(LogPrefix + "Start ad cycle.");
        Ads.LoadInterstitials();
        Detach(StartAdTimer());
    }

    protected override void OnStart()
    {
        var progress = ProgressManager.Instance;
        if (progress.IsTutorialCompleteSave.Value)
        {
            // This only permits ads. The cooldown flag is still false, so no close shows one until
            // StartAdCycle has been called and its timer has run out.
            AllowAds();
        }
        else
        {
            Log.Info(LogPrefix + "Wait to complete tutorial.");
            progress.IsTutorialCompleteSave.OnValueUpdated.Listen(this, OnTutorialComplete);
        }
        m_Cooldown = progress.IsFirstInterShowedSave.Value ? m_TimeDelay2 : m_TimeDelay1;
        Log.Info($"{LogPrefix}Current cooldown = {m_Cooldown}");
    }

    protected override void OnPause(bool isPaused)
    {
        // A pause with no ad in process, as when the player switches away, isn't counted and
        // doesn't call off a waiting interstitial.
        if (isPaused && Ads.AdInProcess)
            m_PausesForAds++;
    }

    private void OnTutorialComplete(bool isComplete)
    {
        if (!isComplete)
            return;
        // Must come before StartAdCycle, which returns at once while ads are not allowed.
        AllowAds();
        ProgressManager.Instance.IsTutorialCompleteSave.OnValueUpdated.Forget(OnTutorialComplete);
        StartAdCycle();
    }

    private void AllowAds()
    {
        Log.Info(LogPrefix + "Tutorial is complete. Ad is available.");
        m_IsAdAvailable = true;
    }

    private async Task StartAdTimer()
    {
        // Cancels through the field before the field is replaced. With a 30-second cooldown
        // restarted after 20, the old timer would otherwise raise the flag 10 seconds into the new
        // one.
        StopAdTimer();
        m_CancellationTokenSource = new CancellationTokenSource();
        m_IsAdCooldownReady = false;
        Log.Info(LogPrefix + "Start cooldown timer.");
        if (!await Delay(m_Cooldown, m_CancellationTokenSource.Token))
            return;
        m_IsAdCooldownReady = true;
        Log.Info(LogPrefix + "Cooldown is ready.");
    }

    private void StopAdTimer()
    {
        // Passes over both a missing source and one already cancelled.
        if (m_CancellationTokenSource is not { IsCancellationRequested: false })
            return;
        Log.Info(LogPrefix + "Stop cooldown timer.");
        m_CancellationTokenSource.Cancel();
    }

    private void OnClose(string source)
    {
        m_SourceAdRequest = source;
        Detach(TryShowAd());
    }

    private async Task TryShowAd()
    {
        Log.Info($"{LogPrefix}Try to show ad. Source = {m_SourceAdRequest}, IsAdAvailable = {m_IsAdAvailable}, "
            + $"IsAdCooldownReady = {m_IsAdCooldownReady}");
        if (!m_IsAdAvailable || !m_IsAdCooldownReady)
            return;

        // An ad stops game time, so a wait that another ad has interrupted would end right after that ad.
        int pausesBefore = m_PausesForAds;
        await Delay(ShowDelaySeconds);
        if (m_PausesForAds != pausesBefore)
            return;

        if (!Ads.IsInterstitialReady())
        {
            Log.Warning(LogPrefix + "Interstitial ad is not ready. Try to load again.");
            // This close gets no ad even if the load succeeds; a later close tries again, with no
            // new cooldown.
            Ads.LoadInterstitials();
            return;
        }

        Log.Info(LogPrefix + "Interstitial ad is ready.");
        // Listening starts before the show call, so that no result raised during it is missed. A
        // refused show takes both listeners off again, as no result is awaited.
        Ads.OnInterstitialClosed.Listen(this, OnInterstitialWatched);
        Ads.OnInterstitialFailedDisplay.Listen(this, OnInterstitialDisplayError);
        if (!Ads.ShowInterstitial())
            StopListening();
    }

    private void OnInterstitialWatched(string networkName)
    {
        Log.Info($"{LogPrefix}Interstitial ad watched: {networkName}");
        StopListening();
        var firstShown = ProgressManager.Instance.IsFirstInterShowedSave;
        if (!firstShown.Value)
        {
            firstShown.Set(true);
            // Set before the timer restarts below, so by default the wait after the very first ad
            // is already 60 seconds, not 30.
            m_Cooldown = m_TimeDelay2;
            Log.Info($"{LogPrefix}First ad is watched. Current cooldown = {m_Cooldown}");
        }
        // The source has to be sent before the next line clears it.
        AdjustManager.Instance.SendAdvertisingEvent(AdvertisingType.interstitials, m_SourceAdRequest, networkName);
        m_SourceAdRequest = "";
        Detach(StartAdTimer());
    }

    private void OnInterstitialDisplayError()
    {
        // A failed display is neither reported nor counted as the first ad seen, so a player still
        // on the shorter cooldown stays on it.
        StopListening();
        Log.Error(LogPrefix + "Interstitial ad is failed to display.");
        Detach(StartAdTimer());
    }

    private void StopListening()
    {
        Ads.OnInterstitialClosed.Forget(OnInterstitialWatched);
        Ads.OnInterstitialFailedDisplay.Forget(OnInterstitialDisplayError);
    }
}
