/*
 * Answers both requests through the responder, so the caller hears in a later frame. Initialize
 * matches the listing assets with the catalogue and gives the listener either a reason for failing
 * or a LocalStore. That store works on the order book created here, whose table belongs to the
 * same preference store as the game's keys.
 */
namespace Quellory.Platform;

/// <summary>A store on this machine that charges no money. It sells the game's <see cref="StoreListing"/> assets.</summary>
public sealed class LocalPurchaseService(PurchaseSettings settings, PreferenceStore store, IDevice device, ServiceViews views)
    : IPurchaseService
{
    public const string TableName = "purchases";

    private const string OutOfService = "The store is out of service.";

    private readonly Responder m_Responder = new(settings);
    private readonly OrderBook m_Orders = new(store.Table(TableName), device);

    public void StartOnlineServices(string environment, Action<string?> onStarted) =>
        m_Responder.Answer(succeeded => onStarted(succeeded ? null : OutOfService));

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IPurchaseListener listener) => m_Responder.Answer(succeeded =>
    {
        // Keeps the listings whose name is also in the catalogue. IntersectBy yields each name
        // once, so ToDictionary cannot meet a duplicate key.
        var listings = Stage.Current.Assets.LoadAll<StoreListing>(StoreListing.Folder)
            .IntersectBy(catalogue.Select(product => product.Id), listing => listing.Name)
            .ToDictionary(listing => listing.Name);
        if (!succeeded)
        {
            listener.OnInitializeFailed(StoreFailure.StoreUnavailable, OutOfService);
        }
        else if (listings.Count == 0)
        {
            listener.OnInitializeFailed(StoreFailure.NoProductsListed);
        }
        else
        {
            var opened = new LocalStore(settings, listings, m_Orders, views, listener);
            listener.OnInitialized(opened, opened);
        }
    });
}
