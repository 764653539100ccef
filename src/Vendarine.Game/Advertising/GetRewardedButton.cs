namespace Quellory.UI;

/// <summary>
/// The watch-an-ad button of a reward popup. Every button hears of every reward, so a popup links its success action only
/// while it is visible; and as two popups can be visible at once, only the button that showed the ad grants it.
/// </summary>
public sealed class GetRewardedButton : Component
{
    private static readonly TimeSpan s_ClickCooldown = TimeSpan.FromSeconds(0.5);

    // The button whose press put the rewarded ad on screen. Only one full-screen ad is shown at a time, so each show
    // request takes the place of the last, also of one whose ad never opened.
    private static readonly RunLocal<GetRewardedButton?> s_AdShownBy = new(() => null);

    private Button m_Button = null!;
    private UiGrayscaler? m_SelfGrayscaler;
    private Action? m_OnStart;
    private Action? m_OnFailed;
    private Action<string>? m_OnSuccess;
    private DateTime m_Timestamp;
    private bool m_IsInitialized;
    private WaitScreen m_WaitScreen = null!;
    private Routine? m_WaitToLoadAdClickRoutine;
    private Routine? m_OverlayRoutine;

    /// <summary>How long a click waits for an ad to load, in seconds of game time.</summary>
    public float m_WaitDuration { private get; init; } = 5;

    /// <summary>The longest that the wait screen stays up for an ad that never reports back.</summary>
    public float m_WaitToHideDuration { private get; init; } = 10;

    public Node? m_ReadyIcon { private get; init; }
    public Node?[] m_LockIcons { private get; init; } = [];

    private static ApplovinAdManager Ads => ApplovinAdManager.Instance;

    private static bool HasAds => ApplovinAdManager.Instance is not null;

    /// <summary>Called once, by the popup that owns the button.</summary>
    public void Init()
    {
        m_IsInitialized = true;
        SubscribeToEvents();
    }

    /// <param name="onSuccess">Grants the reward. It is given the ad network's name.</param>
    public void LinkCallbacks(Action? onStart, Action<string>? onSuccess, Action? onFailed)
    {
        (m_OnStart, m_OnSuccess, m_OnFailed) = (onStart, onSuccess, onFailed);

        // An ad that opened after the popup has gone would earn nothing.
        if (onSuccess is null)
            StopWaitToLoadRoutine();
        UpdateState();
    }

    protected override void OnCreate()
    {
        m_Button = Node.Require<Button>();
        m_SelfGrayscaler = Node.Get<UiGrayscaler>();
        m_WaitScreen = UiController.Instance.GetWindow<WaitScreen>();
        m_Button.Clicked.Listen(this, OnClick);
        m_Timestamp = Host.Current.Device.UtcNow;
    }

    private void SubscribeToEvents()
    {
        if (!HasAds)
            return;
        Ads.OnRewardedLoaded.Listen(this, OnRewardedLoaded);
        Ads.OnRewardedFailed.Listen(this, OnRewardedFailed);
        Ads.OnRewardedSuccessComplete.Listen(this, OnRewardedComplete);
        Ads.OnRewardedClosed.Listen(this, OnRewardedClosed);
    }

    private void UpdateState()
    {
        if (!m_IsInitialized || !HasAds)
            return;
        if (Ads.IsRewardedAdReady())
        {
            Enable();
            Unlock();
        }
        else
        {
            TryToLoadAd();
        }
    }

    private void TryToLoadAd()
    {
        Lock();
        Ads.LoadRewardedAds();
    }

    private void OnClick()
    {
        if (SettingsHolder.Instance.DisableAdvertising)
        {
            m_OnSuccess?.Invoke("");
            return;
        }
        if (IsClickCooldown() || !m_IsInitialized || !HasAds)
            return;

        m_Timestamp = Host.Current.Device.UtcNow;
        bool isReady = Ads.IsRewardedAdReady();
        Log.Info($"Try to show ad. IsRewardedReady: {isReady}");

        // A wait left from an earlier click would open a second ad when it ends.
        StopWaitToLoadRoutine();
        if (isReady)
            ShowRewardedAd();
        else
            StartWaitToLoadRoutine();
    }

    // A clock that was set back must not block the button until it has caught up.
    private bool IsClickCooldown() => (Host.Current.Device.UtcNow - m_Timestamp).Duration() < s_ClickCooldown;

    private void ShowRewardedAd()
    {
        Lock();
        ShowOverlayScreen();
        m_OnStart?.Invoke();
        bool isShowing = Ads.ShowRewardedAd();
        Log.Info($"[ShowRewardedAd] Try to show ad. Result: {isShowing}");
        if (isShowing)
        {
            s_AdShownBy.Value = this;
            return;
        }
        Lock();
        HideOverlayScreen();
    }

    private void StartWaitToLoadRoutine() => m_WaitToLoadAdClickRoutine = StartRoutine(WaitToLoadByClick());

    private IEnumerator<Wait> WaitToLoadByClick()
    {
        Log.Info("Wait to load ad.");
        Lock();
        ShowOverlayScreen();
        Ads.LoadRewardedAds();
        yield return Wait.Seconds(m_WaitDuration);
        if (Ads.IsRewardedAdReady())
            ShowRewardedAd();
        else
            OnRewardedFailed();
        m_WaitToLoadAdClickRoutine = null;
    }

    private void StopWaitToLoadRoutine()
    {
        m_WaitToLoadAdClickRoutine?.Stop();
        m_WaitToLoadAdClickRoutine = null;
    }

    private void ShowOverlayScreen()
    {
        StartWaitToHideOverlay();
        m_WaitScreen.ShowAdWait();
    }

    private void HideOverlayScreen()
    {
        StopWaitToOverlayRoutine();
        m_WaitScreen.Hide();
    }

    private void StartWaitToHideOverlay()
    {
        StopWaitToOverlayRoutine();
        m_OverlayRoutine = StartRoutine(WaitToHideOverlay());
    }

    private IEnumerator<Wait> WaitToHideOverlay()
    {
        yield return Wait.Seconds(m_WaitToHideDuration);
        HideOverlayScreen();
    }

    private void StopWaitToOverlayRoutine()
    {
        m_OverlayRoutine?.Stop();
        m_OverlayRoutine = null;
    }

    private void OnRewardedLoaded()
    {
        HideOverlayScreen();
        Enable();
        Unlock();
    }

    private void OnRewardedFailed()
    {
        if (Ads.IsRewardedAdReady())
            return;
        m_OnFailed?.Invoke();
        HideOverlayScreen();
        Unlock();
        Disable();
    }

    private void OnRewardedComplete(string networkName)
    {
        InterstitialAdManager.Instance.StartAdCycle();
        if (s_AdShownBy.Value != this)
            return;
        s_AdShownBy.Value = null;
        m_OnSuccess?.Invoke(networkName);
    }

    private void OnRewardedClosed()
    {
        HideOverlayScreen();
        UpdateState();
    }

    private void Enable() => SetGrey(false);

    private void Disable() => SetGrey(true);

    private void Lock() => SetLocked(true);

    private void Unlock() => SetLocked(false);

    private void SetGrey(bool isGrey)
    {
        m_Button.Interactable = !isGrey;
        m_SelfGrayscaler?.SetGrayscale(isGrey);
    }

    private void SetLocked(bool isLocked)
    {
        m_Button.Interactable = !isLocked;
        m_ReadyIcon?.IsActive = !isLocked;
        foreach (var icon in m_LockIcons)
            icon?.IsActive = isLocked;
    }
}
