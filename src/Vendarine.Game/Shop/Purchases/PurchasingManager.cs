/*
 * Connects the game to the store, keeps the two store handles, and answers questions about prices
 * and ownership. OnCreate hands the catalogue to the store, which calls back OnInitialized or
 * OnInitializeFailed. OnInitialized keeps the handles, schedules the delivery of unacknowledged
 * purchases, checks receipts and raises OnInitializeFinished. Until then prices read as
 * UNKNOWN_PRICE and RestorePurchases does nothing.
 */
namespace Quellory;

/// <summary>Declares the catalogue to the store, starts purchases and grants them. It lives for the whole run.</summary>
public sealed partial class PurchasingManager : SingletonBehaviour<PurchasingManager>, IPurchaseListener, IResetable
{
    private const string LOG = "### PurchasingManager: ";
    private const string UNKNOWN_PRICE = "$999";

    /// <summary>
    /// Turns a store id back into its product when a purchase arrives. Two products with the same
    /// id would throw here.
    /// </summary>
    private readonly Dictionary<string, Products> m_ProductsStrToTypeDict = ProductsDict.Keys.ToDictionary(IdOf);
    private IStore? m_StoreController;
    private IPurchaseHistory? m_StoreExtensionProvider;

    public string environment { private get; init; } = "production";

    public Signal OnInitializeFinished { get; } = new();

    /// <summary>Raised when a product that is owned for good is found.</summary>
    public Signal OnPurchasesRestored { get; } = new();

    /// <summary>
    /// Nothing sets this back to false during a run.
    /// </summary>
    public bool IsRemoveAdsBought { get; private set; }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    /// <summary>
    /// Falls back to UNKNOWN_PRICE when the store is not ready, does not know the product, has no
    /// price text for it, or throws, so a label has something to show.
    /// </summary>
    public string GetProductCost(Products product)
    {
        try
        {
            if (m_StoreController is { } store)
                return store.FindProduct(IdOf(product))?.PriceText ?? UNKNOWN_PRICE;
            FirebaseManager.Instance.LogMessage("Can't get product cost, store controller is not initialized.");
        }
        catch (Exception exception)
        {
            FirebaseManager.Instance.LogException(exception);
        }
        return UNKNOWN_PRICE;
    }

    public void RestorePurchases() => m_StoreExtensionProvider?.Restore((succeeded, message) =>
    {
        if (!succeeded)
        {
            Log.Warning($"{LOG}Restore purchases failed. msg: {message}");
            return;
        }
        Log.Info($"{LOG}Restore purchases succeeded. msg: {message}");
        // A successful restore only means that the receipts can be read again; ownership is still
        // decided from them.
        CheckRemoveAdsBought();
    });

    public void OnInitialized(IStore store, IPurchaseHistory history)
    {
        Log.Info($"{LOG}...OnInitialized!");
        // Both handles are set before the signal is raised, because its listeners ask for prices
        // at once and would otherwise get UNKNOWN_PRICE.
        m_StoreController = store;
        m_StoreExtensionProvider = history;
        StartRoutine(DeliverOnceInPlay(store));
        CheckRemoveAdsBought();
        OnInitializeFinished.Raise();
    }

    public void OnInitializeFailed(StoreFailure reason) =>
        Log.Error($"{LOG}OnInitializeFailed InitializationFailureReason: {reason}");

    public void OnInitializeFailed(StoreFailure reason, string message) =>
        Log.Error($"{LOG}OnInitializeFailed InitializationFailureReason: {reason}, msg: {message}");

    /// <summary>
    /// Resets nothing, since the fields here mirror the store and not the player's save.
    /// </summary>
    public void ResetData() { }

    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        InitializePurchasing();
    }

    /// <summary>
    /// A null error means success; a failure is only logged and does not hold up the store, which
    /// OnCreate has already asked to initialize.
    /// </summary>
    protected override void OnStart() => Host.Current.Purchases.StartOnlineServices(environment, error =>
    {
        if (error is not null)
            Log.Error($"{LOG}Init game services error {error}");
    });

    // Earlier, a reward would be granted unseen behind the loading screen.
    private static IEnumerator<Wait> DeliverOnceInPlay(IStore store)
    {
        var preloader = UiController.Instance.GetWindow(WindowType.Preloader);
        // Both are needed: a hidden preloader lets the player see the reward, and a LocationRoot
        // means that a world is loaded.
        yield return Wait.Until(() => !preloader.IsVisible && Scene.Find<LocationRoot>() is not null);
        store.DeliverUnacknowledged();
    }

    private void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        Log.Info($"{LOG}Starting Initialized...");
        Host.Current.Purchases.Initialize([.. ProductsDict.Values.Select(data => data.Definition)], this);
    }

    private void CheckRemoveAdsBought()
    {
        var lasting = ProductsDict.Keys.Where(product => !IsConsumable(product));
        // A receipt is the proof of ownership. With no store yet, nothing counts as owned.
        if (lasting.Any(product => m_StoreController?.FindProduct(IdOf(product))?.Receipt is not null))
        {
            IsRemoveAdsBought = true;
            OnPurchasesRestored.Raise();
        }
        Log.Info($"### PurchasingManager - Check: RemoveAds = {IsRemoveAdsBought}");
    }
}
