/*
 * Offers the inherited profit multiplier at a price in prestige currency.
 */
namespace Quellory;

public sealed class UpgradesItemPrestigeProfit : UpgradesItemProfitBase
{
    public override Currencies Currency => Currencies.Prestige;
}
