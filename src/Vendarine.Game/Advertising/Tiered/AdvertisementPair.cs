/*
 * Loads and shows a simple and a high-CPM unit of one ad format, leaving the choice of tier to the
 * caller. Initialize subscribes to the service and starts loading; a failed load or a lost
 * connection leads to RetryLater, which comes back to LoadAdvertisement after a pause. Derived
 * classes supply the unit IDs and decide in OnHidden what a closed ad means, while a failure to
 * display is reported here as not completed. Dispose ends both the subscriptions and a waiting
 * retry.
 */
namespace Quellory.Advertising;

/// <summary>The two price tiers of one ad format, loaded together and retried without end.</summary>
public abstract class AdvertisementPair(Component root, IFullScreenAds ads) : IDisposable
{
    private const double RetrySeconds = 5;

    private readonly Component m_Root = root;
    private readonly InternetConnectionQualityChecker m_NetChecker = InternetConnectionQualityChecker.Instance;
    private AdvertisementLoadState m_simpleLoadState = AdvertisementLoadState.None;
    private AdvertisementLoadState m_hcpmLoadState = AdvertisementLoadState.None;
    private Routine? m_Retry;
    /// <summary>
    /// Collects one removal step for each Listen call, so Dispose can undo them together whatever
    /// type each signal carries.
    /// </summary>
    private Action? m_Unsubscribe;

    public abstract AdvertisingType TypeName { get; }

    public AdvertisementCompleteEvent OnAdvertisementComplete { get; } = new();
    public AdvertisementLoadedEvent OnAdvertisementLoaded { get; } = new();

    protected static TieredAdSettings Account => Host.Current.Settings.Ads.Tiered;

    protected IFullScreenAds Ads => ads;

    public abstract string GetID(CPMType cpm);

    /// <summary>
    /// Any ID other than the high-CPM one counts as simple, including one that belongs to neither
    /// tier.
    /// </summary>
    public CPMType IdToCPMType(string id) => id == GetID(CPMType.highCPM) ? CPMType.highCPM : CPMType.simple;

    public bool IsReady(CPMType cpm) => ads.IsReady(GetID(cpm));

    public void Initialize()
    {
        Log.Info($"### Advertisement: {TypeName} Init");
        m_simpleLoadState = m_hcpmLoadState = AdvertisementLoadState.None;
        // Subscribed before loading, so that a quick answer from the service finds its handler.
        Subscribe();
        LoadAdvertisement();
    }

    public void LoadAdvertisement()
    {
        Log.Info($"### Advertisement: {TypeName} Load...");
        // Without a connection no request is made; the check is repeated on the next retry.
        if (m_NetChecker.CurrentQuality == ConnectionQuality.Lost)
        {
            RetryLater();
            return;
        }
        LoadUnit(CPMType.simple);
        LoadUnit(CPMType.highCPM);
    }

    /// <summary>
    /// When the tier has no ad, this starts a load and shows nothing; the caller has to ask again.
    /// Only the requested tier is tried, even if the other is ready.
    /// </summary>
    public void ShowAdvertisement(CPMType cpm)
    {
        bool isReady = IsReady(cpm);
        Log.Info($"### Advertisement: Show ads {TypeName} - IsShow: {isReady}, Unit Id: {GetID(cpm)}, CPM: {cpm}");
        if (isReady)
            Show(GetID(cpm));
        else
            LoadAdvertisement();
    }

    public void Dispose()
    {
        m_Unsubscribe?.Invoke();
        m_Unsubscribe = null;
        // Otherwise the waiting callback would start loading again after disposal.
        m_Retry?.Stop();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// An override should call this one, or the pair will not react to loads, failures or closing.
    /// </summary>
    protected virtual void Subscribe()
    {
        Listen(ads.Loaded, OnLoaded);
        Listen(ads.LoadFailed, OnLoadFailed);
        Listen(ads.Displayed, ad => LogUnit(ad.UnitId, "OnAdDisplayedEvent"));
        Listen(ads.Clicked, ad => LogUnit(ad.UnitId, "OnAdClickedEvent"));
        Listen(ads.Hidden, OnHidden);
        Listen(ads.DisplayFailed, OnFailedToDisplay);
    }

    protected virtual void Show(string unitId) => ads.Show(unitId);

    protected abstract void OnHidden(AdInfo ad);

    /// <summary>Listens until the pair is disposed or its root is destroyed.</summary>
    protected void Listen<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Listen(m_Root, handler);
        m_Unsubscribe += () => signal.Forget(handler);
    }

    protected void LogUnit(string unitId, string message) =>
        Log.Info($"### Advertisement: {TypeName} {IdToCPMType(unitId)} {message}");

    /// <summary>
    /// Returns the field itself by reference, so that OnLoaded can assign to the result of the
    /// call.
    /// </summary>
    private ref AdvertisementLoadState StateOf(CPMType cpm) =>
        ref cpm == CPMType.highCPM ? ref m_hcpmLoadState : ref m_simpleLoadState;

    private void LoadUnit(CPMType cpm)
    {
        if (StateOf(cpm) != AdvertisementLoadState.Load && !IsReady(cpm))
            ads.Load(GetID(cpm));
    }

    // A retry loads both units, so one for each failed unit would double the requests in every round.
    private void RetryLater()
    {
        Log.Info($"### Advertisement: {TypeName} Load Failed.");
        // One waiting retry serves both tiers: if both fail within 5 seconds, the second failure
        // adds nothing.
        if (m_Retry is { IsRunning: true })
            return;
        m_Retry = m_Root.After(RetrySeconds, () =>
        {
            // Cleared first because LoadAdvertisement may call RetryLater at once when the
            // connection is still lost. The finishing routine must not then pass for one that is
            // waiting, or the retries would stop.
            m_Retry = null;
            LoadAdvertisement();
        });
    }

    private void OnLoaded(AdInfo ad)
    {
        StateOf(IdToCPMType(ad.UnitId)) = AdvertisementLoadState.Ready;
        LogUnit(ad.UnitId, "...OnLoaded");
        OnAdvertisementLoaded.Raise(true);
    }

    private void OnLoadFailed(AdError error)
    {
        RetryLater();
        Log.Info($"### ...{IdToCPMType(error.UnitId)}  failedMessage:{error.Message}, errorCode: {error.Code} ");
    }

    private void OnFailedToDisplay(AdError error)
    {
        LogUnit(error.UnitId, $"FailedToDisplay {error.Message}, {error.Code}");
        // The next load is requested before listeners hear that the ad ended without completion.
        LoadAdvertisement();
        OnAdvertisementComplete.Raise(false);
    }
}
