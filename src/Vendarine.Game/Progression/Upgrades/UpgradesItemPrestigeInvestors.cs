/*
 * Offers the inherited investor percentage at a price in prestige currency.
 */
namespace Quellory;

public sealed class UpgradesItemPrestigeInvestors : UpgradesItemInvestorsBase
{
    public override Currencies Currency => Currencies.Prestige;
}
