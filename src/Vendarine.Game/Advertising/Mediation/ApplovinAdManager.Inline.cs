public sealed partial class ApplovinAdManager
{
    /// <summary>
    /// Set and cleared by the service's load events, and cleared on destroy. Show and hide calls go
    /// by these two flags and do not ask the service.
    /// </summary>
    private bool _bannerLoaded;
    private bool _mrectLoaded;
    /// <summary>
    /// These record the last accepted show, hide or destroy call, not what the service reports to
    /// be on screen.
    /// </summary>
    private bool _isBannerVisible;
    private bool _isMRectVisible;

    public enum BannerPosition
    {
        Top,
        Bottom,
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
        Center,
    }

    /// <summary>
    /// Used when either the banner or the MRECT is created; only the banner can be moved later,
    /// through ShowBanner.
    /// </summary>
    public BannerPosition _defaultBannerPosition { private get; init; } = BannerPosition.Bottom;

    public Signal OnBannerLoaded { get; } = new();
    public Signal OnBannerFailed { get; } = new();

    public bool IsBannerVisible => _isBannerVisible;

    public bool IsMRectVisible => _isMRectVisible;

    /// <summary>
    /// The last arm serves Bottom and also any undefined value, so a cast such as
    /// (BannerPosition)42 gives BottomCenter instead of throwing.
    /// </summary>
    public static AdPosition ConvertBannerPosition(BannerPosition position) => position switch
    {
        BannerPosition.Top => AdPosition.TopCenter,
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        BannerPosition.Center => AdPosition.Centered,
        _ => AdPosition.BottomCenter,
    };

    public static AdPosition ConvertMRectPosition(BannerPosition position) => ConvertBannerPosition(position);

    /// <summary>
    /// An empty ID ends the call without a log line, since it is tested before RequireSdk gets to
    /// warn.
    /// </summary>
    public void LoadBanner()
    {
        if (BannerAdUnitId.Length == 0 || !RequireSdk("Banner ad will load after initialization."))
            return;
        AdLog.Info("Loading banner ad");
        Service.Banners.Create(BannerAdUnitId, ConvertBannerPosition(_defaultBannerPosition));
        Service.Banners.SetExtraParameter(BannerAdUnitId, "adaptive_banner", "true");
        // Hidden straight after creation, so that the banner stays out of sight until ShowBanner
        // asks for it.
        Service.Banners.Hide(BannerAdUnitId);
    }

    /// <summary>
    /// Leaving position null keeps the banner where it was last placed.
    /// </summary>
    public void ShowBanner(BannerPosition? position = null)
    {
        if (!RequireSdk("Cannot show banner."))
            return;
        // This call only starts the load and shows nothing later by itself. The caller has to call
        // again, for instance when OnBannerLoaded is raised.
        if (!_bannerLoaded)
        {
            AdLog.Warning("Banner not loaded yet. Loading banner first.");
            LoadBanner();
            return;
        }

        if (position is { } place)
            Service.Banners.Move(BannerAdUnitId, ConvertBannerPosition(place));
        Service.Banners.Show(BannerAdUnitId);
        _isBannerVisible = true;
    }

    public void HideBanner()
    {
        if (!_sdkInitialized || !_bannerLoaded)
            return;
        Service.Banners.Hide(BannerAdUnitId);
        _isBannerVisible = false;
        AdLog.Info("Banner ad hidden");
    }

    /// <summary>
    /// Does not ask for a loaded banner, so one whose load is still pending can be destroyed too.
    /// With the flags cleared, the next ShowBanner goes back to LoadBanner.
    /// </summary>
    public void DestroyBanner()
    {
        if (!_sdkInitialized)
            return;
        Service.Banners.Destroy(BannerAdUnitId);
        _bannerLoaded = _isBannerVisible = false;
        AdLog.Info("Banner ad destroyed");
    }

    /// <summary>
    /// Same steps as for the banner, but without the adaptive setting.
    /// </summary>
    public void LoadMRect()
    {
        if (MrectAdUnitId.Length == 0 || !RequireSdk("MRECT ad will load after initialization."))
            return;
        AdLog.Info("Loading MRECT ad");
        Service.Rectangles.Create(MrectAdUnitId, ConvertMRectPosition(_defaultBannerPosition));
        Service.Rectangles.Hide(MrectAdUnitId);
    }

    public void ShowMRect()
    {
        if (!RequireSdk("Cannot show MRECT."))
            return;
        // As with the banner, the first call may only load; a later call shows the MRECT once its
        // Loaded event has set the flag.
        if (!_mrectLoaded)
        {
            AdLog.Warning("MRECT not loaded yet. Loading MRECT first.");
            LoadMRect();
            return;
        }

        Service.Rectangles.Show(MrectAdUnitId);
        _isMRectVisible = true;
        AdLog.Info("MRECT ad shown");
    }

    public void HideMRect()
    {
        if (!_sdkInitialized || !_mrectLoaded)
            return;
        Service.Rectangles.Hide(MrectAdUnitId);
        _isMRectVisible = false;
        AdLog.Info("MRECT ad hidden");
    }

    public void DestroyMRect()
    {
        if (!_sdkInitialized)
            return;
        Service.Rectangles.Destroy(MrectAdUnitId);
        _mrectLoaded = _isMRectVisible = false;
        AdLog.Info("MRECT ad destroyed");
    }

    private static void OnBannerAdClickedEvent(AdInfo ad) => AdLog.Info($"Banner ad clicked: {ad.UnitId}");

    private static void OnBannerAdRevenuePaidEvent(AdInfo ad) =>
        AdLog.Info($"Banner ad revenue paid: {ad.UnitId}. Revenue: {ad.Revenue}");

    /// <summary>
    /// Has to run before the service is initialized, because the loaded flags change to true only
    /// through these handlers.
    /// </summary>
    private void ListenToInlineAds()
    {
        Service.Banners.Loaded.Listen(this, OnBannerAdLoadedEvent);
        Service.Banners.LoadFailed.Listen(this, OnBannerAdFailedEvent);
        Service.Banners.Clicked.Listen(this, OnBannerAdClickedEvent);
        Service.Banners.RevenuePaid.Listen(this, OnBannerAdRevenuePaidEvent);
        // The MRECT has no signals of its own, so its load events do no more than keep the flag.
        Service.Rectangles.Loaded.Listen(this, () => _mrectLoaded = true);
        Service.Rectangles.LoadFailed.Listen(this, () => _mrectLoaded = false);
    }

    private void OnBannerAdLoadedEvent(AdInfo ad)
    {
        AdLog.Info($"Banner ad loaded: {ad.UnitId}");
        // Set before the signal is raised, so that a handler calling ShowBanner at once gets past
        // the loaded check.
        _bannerLoaded = true;
        OnBannerLoaded.Raise();
    }

    private void OnBannerAdFailedEvent(AdError error)
    {
        AdLog.Warning($"Banner ad failed to load: {error.UnitId}. Error: {error.Message}");
        _bannerLoaded = false;
        OnBannerFailed.Raise();
    }
}
