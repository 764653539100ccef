namespace Quellory;

/// <summary>
/// Rotates the special offers on the game clock: one is on for a while, then none, then the next. A period begins when the
/// game first sees the last one over, so a long absence moves the rotation on by one offer only.
/// </summary>
public sealed class SpecialOffersController : SingletonBehaviour<SpecialOffersController>, IResetable
{
    private const string LOG = "### SpecialOffersManager:";

    private static readonly TimeSpan PRODUCTION_OFFER_DURATION = TimeSpan.FromHours(24);
    private static readonly TimeSpan DEVELOPMENT_OFFER_DURATION = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan PRODUCTION_OFFER_COOLDOWN = TimeSpan.FromHours(24);
    private static readonly TimeSpan DEVELOPMENT_OFFER_COOLDOWN = TimeSpan.FromMinutes(2);

    private SpecialOfferSave m_Save = null!;
    private Dictionary<PurchasingManager.Products, SpecialOfferData> m_ProdToDataDict = [];
    private TimeSpan m_OfferDuration;
    private TimeSpan m_OfferCooldown;

    /// <summary>In the order of the rotation: at least one, each with a product of its own.</summary>
    public required IReadOnlyList<SpecialOfferData> m_Offers { private get; init; }

    /// <summary>What starts the rotation.</summary>
    public required CompanyTrigger CompanyTrigger { get; init; }

    /// <summary>Raised with <see cref="TimeToEnd"/> every second once the rotation has started, and after a purchase.</summary>
    public Signal<TimeSpan> OnOfferTimerChanged { get; } = new();

    /// <summary>Whether an offer can be bought now.</summary>
    public bool IsOffer => m_Save.IsStarted.Value && !m_Save.IsUsed.Value && LastTime < m_OfferDuration;

    /// <summary>The time since the current offer began.</summary>
    public TimeSpan LastTime => SharedServices.TimeNow - m_Save.StartTime.Value;

    /// <summary>Negative between two offers.</summary>
    public TimeSpan TimeToEnd => m_OfferDuration - LastTime;

    private Signal<int> TriggerLevelUpdated => CompanyTrigger.Company.Save.LevelData.OnLevelUpdated;

    public SpecialOfferData GetCurrentOffer()
    {
        Log.Error($"{LOG} Get Offer {m_Save.CurrentOffer.Value}");
        return m_Offers[m_Save.CurrentOffer.Value];
    }

    public void StartOffers()
    {
        if (m_Save.IsStarted.Value)
            return;
        BeginPeriod();
        m_Save.IsStarted.Set(true);
        StartRoutine(Tick());
        UiController.Instance.GetWindow(WindowType.SpecialOfferPopup).Show();
    }

    /// <summary>Grants the offer that a product sells, whether or not it is still the current one.</summary>
    /// <returns>False when there is no such offer, and nothing was granted.</returns>
    public bool BuyOffer(PurchasingManager.Products product)
    {
        UiController.Instance.GetWindow(WindowType.SpecialOfferPopup).Hide();
        if (!m_ProdToDataDict.TryGetValue(product, out var offer))
        {
            Log.Error($"{LOG}Error! Product {product} not found!");
            return false;
        }

        var common = ProgressManager.Instance.Save;
        var warps = common.TimeWarps.GetSave(offer.TimeWarpType);
        var world = ProgressManager.Instance.GetCurrentLocationSave();
        Grant.Apply(
            () => common.Hard.Add(offer.Hard),
            () => warps.Add(offer.TimeWarpCount),
            () => world.MultiplierX.Add(offer.TotalMultiplier()),
            () => m_Save.IsUsed.Set(true),
            () => OnOfferTimerChanged.Raise(TimeToEnd),
            () => UiController.Instance.GetWindow<SpecialOfferRewardPopup>().Show(offer),
            () => AdjustManager.Instance?.SendGetHardOnShopSpecial($"{product}", $"{offer.Hard}"),
            () => AdjustManager.Instance?.SendGetBoosterOnShopSpecial($"{product}", $"{offer.TimeWarpType}", $"{offer.TimeWarpCount}"));
        Log.Error($"{LOG} Product {product} added Successful!");
        return true;
    }

    public void ResetData() => m_Save.ResetData();

    protected override void OnCreate() => Node.KeepAcrossLoads();

    protected override void OnStart()
    {
        bool isDevelopment = SettingsHolder.IsDebugMode;
        Log.Info($"### Special Offer Controller. Is development build : {isDevelopment}");
        m_OfferDuration = isDevelopment ? DEVELOPMENT_OFFER_DURATION : PRODUCTION_OFFER_DURATION;
        m_OfferCooldown = isDevelopment ? DEVELOPMENT_OFFER_COOLDOWN : PRODUCTION_OFFER_COOLDOWN;
        m_Save = ProgressManager.Instance.Save.SpecialOffer;
        m_ProdToDataDict = m_Offers.ToDictionary(offer => offer.Product);
        if (m_Save.CurrentOffer.Value >= m_Offers.Count)
            m_Save.CurrentOffer.ResetToDefault();

        CheckCurrentOffer();
        if (m_Save.IsStarted.Value)
            StartRoutine(Tick());
        else
            TriggerLevelUpdated.Listen(this, OnTriggerLevel);
    }

    private void OnTriggerLevel(int level)
    {
        if (level < CompanyTrigger.Level)
            return;
        TriggerLevelUpdated.Forget(OnTriggerLevel);
        StartOffers();
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            OnOfferTimerChanged.Raise(TimeToEnd);
            yield return Wait.RealSeconds(1);
            CheckCurrentOffer();
        }
    }

    private void CheckCurrentOffer()
    {
        if (LastTime < m_OfferDuration + m_OfferCooldown)
            return;
        m_Save.CurrentOffer.Set((m_Save.CurrentOffer.Value + 1) % m_Offers.Count);
        BeginPeriod();
    }

    private void BeginPeriod()
    {
        m_Save.StartTime.Set(SharedServices.TimeNow);
        m_Save.IsUsed.Set(false);
    }
}
