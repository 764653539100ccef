/*
 * Turns the store's price file into listings and finds them again by product. Register hands the
 * reading to the asset library, and Get searches what the library loads, so Register has to come
 * first.
 */
namespace Vendarine.Content;

/// <summary>How the local store lists the game's products.</summary>
public static class StoreCatalog
{
    public static StoreListing[] Read(DataFile file)
    {
        var entries = file.Read<StoreEntry[]>();
        // Sorting first leaves the file free to list products in its own order, while a missing or
        // repeated one still breaks the equality.
        file.Check(
            entries.Select(entry => entry.Product).Order().SequenceEqual(Enum.GetValues<PurchasingManager.Products>()),
            "every product must be listed exactly once");
        file.Check(entries.All(entry => entry.Dollars > 0), "every price must be greater than 0");
        return [.. entries.Select(CreateListing)];
    }

    /// <summary>
    /// CreateListing names listings through IdOf too, so the names match; Single throws unless
    /// exactly one does.
    /// </summary>
    public static StoreListing Get(PurchasingManager.Products product) => Stage.Current.Assets
        .LoadAll<StoreListing>(StoreListing.Folder)
        .Single(listing => listing.Name == PurchasingManager.IdOf(product));

    internal static void Register(AssetLibrary assets) =>
        assets.Register(StoreListing.Folder, () => Read(DataFile.Open("data/store.json")));

    private static StoreListing CreateListing(StoreEntry entry) => new()
    {
        Name = PurchasingManager.IdOf(entry.Product),
        TitleTerm = PurchasingManager.IsOfferPack(entry.Product) ? "General/Store/Offer" : $"General/Store/{entry.Product}",
        Picture = entry.Picture,
        Dollars = entry.Dollars,
    };
}
