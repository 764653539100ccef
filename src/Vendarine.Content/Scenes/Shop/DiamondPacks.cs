/*
 * Builds the diamond packs of the shop as two shelves of cards. Each card takes its picture from
 * StoreCatalog and carries a PurchaseItem, which gets the product, its number of diamonds and the
 * labels and button to work with.
 */
using static Quellory.PurchasingManager;

namespace Vendarine.Content;

/// <summary>The five packs of diamonds: three small cards over two large ones.</summary>
internal static class DiamondPacks
{
    public static IEnumerable<Node> Build() =>
        [Shelf(280, Products.Handful, Products.Sack, Products.Bag), Shelf(336, Products.Chest, Products.Pile)];

    /// <summary>
    /// The cards fill the row between them, so two packs on the taller shelf come out larger than
    /// three on the lower one.
    /// </summary>
    private static Node Shelf(float height, params Products[] packs) =>
        Stack.Row(Place.Height(height), Metrics.Gap, packs.Select(Pack));

    /// <summary>
    /// The picture keeps 116 free at the bottom: the button takes 10 to 71 and the name 78 to 108.
    /// Change these numbers together, or the parts will overlap.
    /// </summary>
    private static Card Pack(Products product)
    {
        // Left empty here and passed to PurchaseItem as m_NameText.
        var name = new Label(TextStyles.Title);
        var buy = new StoreButton(Place.Bottom(10, 61).Inset(10, 0));
        return new Card(Place.Fill)
        {
            new Node(Place.Fill.Inset(10, 10, 10, 116))
            {
                new Box(Palette.PictureTile, Metrics.TileRadius),
                new Image(Icons.Rays) { Color = Palette.Shine }.At(Place.Fill.Inset(2)),
                new Image(StoreCatalog.Get(product).Picture).At(Place.Fill.Inset(18)),
            },
            name.At(Place.Bottom(78, 30).Inset(10, 0)),
            buy,
            new PurchaseItem
            {
                Product = product,
                m_Count = DiamondsIn(product),
                m_NameText = name,
                m_Bttn = buy.Button,
                m_CostText = buy.Price,
                m_NoNetEffect = buy.NoConnection,
            },
        };
    }
}
