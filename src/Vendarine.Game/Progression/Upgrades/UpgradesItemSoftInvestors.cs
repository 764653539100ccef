/*
 * Offers the inherited investor percentage at a price in soft currency.
 */
namespace Quellory;

public sealed class UpgradesItemSoftInvestors : UpgradesItemInvestorsBase
{
    public override Currencies Currency => Currencies.Soft;
}
