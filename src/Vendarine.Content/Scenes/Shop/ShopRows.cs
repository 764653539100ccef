/*
 * Turns a shop entry into a finished row. The switch picks a builder by the kind of goods; the
 * builder makes a ShopRow and hands its buttons and labels to the item component that it attaches.
 * Only the cost and the kind come from the entry, while pictures and terms are fixed here.
 * ShopView runs Build over both its boosts and its warps.
 */
namespace Vendarine.Content;

/// <summary>Gives each kind of goods its picture, its words and its behaviour.</summary>
internal static class ShopRows
{
    /// <summary>
    /// An entry for Warp7, for example, goes to Warp with warp7d, its own picture and the "7day"
    /// term. A kind without an arm throws while the shop's pages are being built, so new goods need
    /// an arm here before any data names them.
    /// </summary>
    public static Node Build(ShopEntry entry) => entry.Sells switch
    {
        ShopGoods.Multiplier3 => Multiplier(entry.Cost, MultiplierXSave.Type.x3, Icons.Multiplier3, "General/Shop/x3"),
        ShopGoods.Multiplier12 => Multiplier(entry.Cost, MultiplierXSave.Type.x12, Icons.Multiplier12, "General/Shop/x12"),
        ShopGoods.Multiplier27 => Multiplier(entry.Cost, MultiplierXSave.Type.x27, Icons.Multiplier27, "General/Shop/x27"),
        ShopGoods.SpeedUp => SpeedUp(entry.Cost),
        ShopGoods.SpeedUpDeluxe => SpeedUpDeluxe(entry.Cost),
        ShopGoods.AdBoost => AdBoost(entry.Cost),
        ShopGoods.Warp1 => Warp(entry.Cost, TimeWarpSave.Type.warp1d, Icons.Warp1, "General/Shop/1day"),
        ShopGoods.Warp7 => Warp(entry.Cost, TimeWarpSave.Type.warp7d, Icons.Warp7, "General/Shop/7day"),
        ShopGoods.Warp14 => Warp(entry.Cost, TimeWarpSave.Type.warp14d, Icons.Warp14, "General/Shop/14day"),
        _ => throw new ArgumentOutOfRangeException(nameof(entry)),
    };

    /// <summary>
    /// The three multipliers share one description term and differ in type, picture and title. The
    /// item receives the description label as well as the row setting its term.
    /// </summary>
    private static Node Multiplier(int cost, MultiplierXSave.Type type, Sprite picture, string term)
    {
        var row = new ShopRow(picture, term, "General/Shop/MultiplierDesc");
        return row.With(new MultiplierXItem
        {
            Type = type,
            Cost = cost,
            m_BuyBttn = row.Buy,
            m_CostText = row.Cost,
            m_UseBttn = row.Use,
            m_UseCountText = row.Stock,
            m_DescriptionText = row.Description,
        });
    }

    private static Node SpeedUp(int cost)
    {
        var row = new ShopRow(Icons.SpeedUp, "General/Main/SPEED_UP", "General/Shop/SpeedUpDesc");
        return row.With(new SpeedUpItem
        {
            Cost = cost,
            m_BuyBttn = row.Buy,
            m_CostText = row.Cost,
            m_UseBttn = row.Use,
            m_UseCountText = row.Stock,
            m_Description = row.Description,
        });
    }

    /// <summary>
    /// Only the buying half of the row is wired. The use button, which ShopRow adds inactive, and
    /// its stock label are not handed to the item.
    /// </summary>
    private static Node SpeedUpDeluxe(int cost)
    {
        var row = new ShopRow(Icons.SpeedUp3, "General/Shop/SPEED_UP_DELUXE_SHOP_TITLE", "General/Shop/SpeedUpDeluxeDesc");
        return row.With(new TimeSpeedUpDeluxeItem { Cost = cost, m_BuyBttn = row.Buy, m_CostText = row.Cost });
    }

    private static Node AdBoost(int cost)
    {
        var row = new ShopRow(Icons.AdBoost, "General/Shop/AD_WATCH_BOOST_SHOP_TITLE", "General/Shop/AdBoostDesc");
        return row.With(new AdWatchX2Item { Cost = cost, m_BuyBttn = row.Buy, m_CostText = row.Cost });
    }

    /// <summary>
    /// With a null term the row skips its own description, which leaves the text to the item
    /// through m_DescriptionText.
    /// </summary>
    private static Node Warp(int cost, TimeWarpSave.Type type, Sprite picture, string term)
    {
        var row = new ShopRow(picture, term, descriptionTerm: null);
        return row.With(new TimeWarpItem
        {
            WarpType = type,
            Cost = cost,
            m_BuyBttn = row.Buy,
            m_CostText = row.Cost,
            m_UseBttn = row.Use,
            m_UseCountText = row.Stock,
            m_DescriptionText = row.Description,
        });
    }
}
