/*
 * Lists what the store sells and derives the rest from the enum: store id, description, diamonds
 * and offer range. ProductsDict is built once from the enum's values, and IdOf and IsConsumable
 * look products up in it.
 */
namespace Quellory;

public sealed partial class PurchasingManager
{
    private const string ID_PREFIX = "com.quellory.vendar.";

    /// <summary>
    /// Names and order both matter. The lower-cased name ends the store id, so renaming a member
    /// asks the store for another product, and Pack0 to Pack5 must stay together for IsOfferPack.
    /// </summary>
    public enum Products { Handful, Sack, Bag, Chest, Pile, Pack0, Pack1, Pack2, Pack3, Pack4, Pack5, Subs, Subs_Profit }

    public static IReadOnlyDictionary<Products, ProductData> ProductsDict { get; } = Enum.GetValues<Products>().ToDictionary(
        product => product,
        product => new ProductData(Describe(product), new(ID_PREFIX + product.ToString().ToLowerInvariant(), IsConsumable: true)));

    public static string IdOf(Products product) => ProductsDict[product].Definition.Id;

    public static bool IsConsumable(Products product) => ProductsDict[product].Definition.IsConsumable;

    /// <summary>Whether a product sells a special offer.</summary>
    public static bool IsOfferPack(Products product) => product is >= Products.Pack0 and <= Products.Pack5;

    /// <summary>What a diamond pack grants; 0 for every other product.</summary>
    public static int DiamondsIn(Products product) => product switch
    {
        Products.Handful => 55,
        Products.Sack => 115,
        Products.Bag => 240,
        Products.Chest => 625,
        Products.Pile => 1300,
        _ => 0,
    };

    /// <summary>
    /// Packs are numbered by their distance from Pack0, so Pack3 reads "Special Offer Pack v3".
    /// Sack reaches the last arm and reads "Sack of Diamonds".
    /// </summary>
    private static string Describe(Products product) => product switch
    {
        Products.Subs => "30 days without ads",
        Products.Subs_Profit => "31 days with Profit Boost + Diamonds",
        _ when IsOfferPack(product) => $"Special Offer Pack v{product - Products.Pack0}",
        _ => $"{product} of Diamonds",
    };

    public sealed record ProductData(string Description, ProductDefinition Definition);
}
