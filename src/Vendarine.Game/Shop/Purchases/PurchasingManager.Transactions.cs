/*
 * Starts a purchase at the store, watches for silence, and grants or fails it when the store calls
 * back. BuyProductID starts a timeout routine beside the request; ProcessPurchase and both
 * OnPurchaseFailed overloads go through EndTransaction, which stops that routine. ProcessPurchase
 * then grants through OnProductBought and reports through ReportPurchase. Its return value tells
 * the store whether to acknowledge, so a failure after the grant must not turn it into false.
 */
namespace Quellory;

// One purchase, from the press to its outcome. Whoever asks for it shows the wait screen; every outcome hides it.
public sealed partial class PurchasingManager
{
    private const int PENDING_TIMEOUT_SECONDS = 120;
    private const int PENDING_STEP_SECONDS = 5;

    private bool m_IsCompleteTransaction = true;
    /// <summary>
    /// The one timeout routine that may be running; null when none is.
    /// </summary>
    private Routine? m_WaitingTransactionRoutine;

    public void BuyProduct(Products product) => BuyProductID(IdOf(product));

    public void BuyProductID(string id)
    {
        // The press has already put up the wait screen, so it must be taken down when there is no
        // store to answer.
        if (m_StoreController is not { } store)
        {
            Log.Warning($"{LOG}BuyProductID FAIL. Not initialized.");
            HideWaitScreen();
            return;
        }

        m_IsCompleteTransaction = false;
        // A routine left from an earlier purchase would hide the wait screen of this one too soon.
        StopCheckPendingTransaction();
        // Started before the store is asked, so that even an immediate answer finds a routine to
        // stop.
        m_WaitingTransactionRoutine = StartRoutine(CheckPendingTransaction(id));
        if (store.FindProduct(id) is { IsAvailable: true } product)
        {
            Log.Info($"{LOG}Purchasing product:{id}");
            store.StartPurchase(product);
        }
        else
        {
            Log.Error($"{LOG}BuyProductID ( {id} ) : FAIL. "
                + "Not purchasing product, either is not found or is not available for purchase");
        }
    }

    /// <summary>Only a purchase that was granted is acknowledged; any other comes again at the next start.</summary>
    public bool ProcessPurchase(StoreProduct product)
    {
        // Comes first, so the wait screen is gone before a reward window opens, and goes even if
        // the grant fails.
        EndTransaction();
        bool isGranted = false;
        try
        {
            // An unknown id throws in this lookup and is caught below, which leaves the purchase
            // ungranted and unacknowledged.
            isGranted = OnProductBought(product, m_ProductsStrToTypeDict[product.Id]);
        }
        catch (Exception exception)
        {
            Log.Error($"### ProcessPurchase: Error is {exception.Message}");
        }
        Log.Info($"### ProcessPurchase: {product.Id}");
        // Guarded, because a listener of OnPurchasesRestored that throws would otherwise lose the
        // result of a grant already made.
        Grant.Apply(CheckRemoveAdsBought);
        // Only granted purchases are reported, and the guard keeps a failing report from having
        // the diamonds granted again.
        if (isGranted)
            Grant.Apply(() => ReportPurchase(product, m_ProductsStrToTypeDict[product.Id]));
        return isGranted;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) => Fail(product, $"{reason}");

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string message) =>
        Fail(product, $"{reason}, msg {message}");

    private static void HideWaitScreen() => UiController.Instance.GetWindow(WindowType.WaitScreen).Hide();

    private static bool OnProductBought(StoreProduct product, Products value)
    {
        Log.Info($"{LOG}OnProductBought {value}");
        Log.Info($"{LOG}Order {product.GetOrderId()}");
        // An offer's contents belong to SpecialOffersController; its false, for a product with no
        // offer, is passed on as not granted.
        if (IsOfferPack(value))
            return SpecialOffersController.Instance.BuyOffer(value);

        if (DiamondsIn(value) is > 0 and var diamonds)
        {
            var wallet = ProgressManager.Instance.Save.Hard;
            // The diamonds are added before the popup and as a step of their own, so a popup that
            // fails cannot take them back. A Handful adds 55.
            Grant.Apply(() => wallet.Add(diamonds), () => UiController.Instance.GetWindow<RewardPopup>()
                .Show(RewardType.Hard, () => TextExt.AmountOf(diamonds, ScriptLocalization.General_Shop.DIAMONDS_TERM)));
        }
        return true;
    }

    private static void ReportPurchase(StoreProduct product, Products value)
    {
        if (AdjustManager.Instance is not { } attribution)
            return;

        attribution.SendPurchaseGet(product.Id, product.GetOrderId(), Describe(value));
        if (DiamondsIn(value) is > 0 and var diamonds)
            attribution.SendGetHardOnShopSimple($"{value}", $"{diamonds}");
        // Bag, Chest and Pile each have an event besides the general one; Handful and Sack send
        // only the general one.
        if (value == Products.Bag)
            attribution.SendBagDiamondsPurchase();
        else if (value == Products.Chest)
            attribution.SendChestDiamondsPurchase();
        else if (value == Products.Pile)
            attribution.SendPileDiamondsPurchase();
    }

    private void Fail(StoreProduct product, string reason)
    {
        EndTransaction();
        Log.Error($"{LOG}OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    private void EndTransaction()
    {
        m_IsCompleteTransaction = true;
        StopCheckPendingTransaction();
        HideWaitScreen();
    }

    // Gives the game back to the player when the store stays silent. A purchase that completes later is still granted.
    private IEnumerator<Wait> CheckPendingTransaction(string id)
    {
        // Waits 24 times 5 seconds, 120 in all, in real time.
        for (int elapsed = 0; elapsed < PENDING_TIMEOUT_SECONDS; elapsed += PENDING_STEP_SECONDS)
            yield return Wait.RealSeconds(PENDING_STEP_SECONDS);

        // The routine is about to end by itself, so the next purchase must not try to stop it.
        m_WaitingTransactionRoutine = null;
        if (m_IsCompleteTransaction)
        {
            Log.Warning($"Pending transaction for {id} complete.");
            yield break;
        }
        Log.Warning($"Pending transaction timeout for {id}");
        HideWaitScreen();
    }

    private void StopCheckPendingTransaction()
    {
        m_WaitingTransactionRoutine?.Stop();
        m_WaitingTransactionRoutine = null;
    }
}
