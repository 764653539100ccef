namespace Quellory;

/// <summary>Some levels of a company and their price.</summary>
public readonly record struct LevelOffer(int Levels, double Cost)
{
    /// <summary>What a buy mode offers from a level below the maximum: at least one level, and no more than are left.</summary>
    public static LevelOffer For(UpgradeMode mode, CompanyData company, int level, double cash)
    {
        int wanted = mode switch
        {
            UpgradeMode.X10 => 10,
            UpgradeMode.X100 => 100,
            UpgradeMode.NEXT => company.MacroLevelBounds.Upper - level,
            UpgradeMode.MAX => Calculation.GetMaxBuyLevels(
                cash / company.Save.UpgradeFactor.Value, company.StartCost, company.CostFactor, level),
            _ => 1,
        };
        var offer = Of(Math.Clamp(wanted, 1, company.MaxLevel - level), company, level);

        // The affordable count is rounded to 32 bits, and so is one too many when the cash falls just short of a price.
        bool isOverestimated = mode == UpgradeMode.MAX && offer.Levels > 1 && offer.Cost > cash;
        return isOverestimated ? Of(offer.Levels - 1, company, level) : offer;
    }

    private static LevelOffer Of(int levels, CompanyData company, int level) => new(
        levels, Calculation.GetCostUpgrades(company.StartCost, company.CostFactor, level, levels, company.Save.UpgradeFactor.Value));
}
