/*
 * Checks the formulas for prices, affordable levels, income and investors against figures worked
 * out by hand. The tests of income set values on the save of a new company and on FirstWorld, then
 * pass both to Calculation. A game is started for each case and disposed after it, so boosts and
 * currencies added by one case do not reach the next.
 */
using static Vendarine.Game.Tests.BareGame;

namespace Vendarine.Game.Tests;

public sealed class CalculationTests : IDisposable
{
    private readonly HeadlessGame m_Game = Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The price is 4 * 1.07^level * (1.07^count - 1) / 0.07, times the manager's factor. Ten
    /// levels from 0 cost 4 * 13.816 = 55.266. At level 10,000 the result is held to 1e307.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 55.2658)]
    [InlineData(2, 1, 0.5, 2.2898)]
    [InlineData(10_000, 1000, 1, 1e307)]
    public void LevelsCostAGeometricSum(int level, int count, double managerFactor, double price) =>
        Assert.Equal(price, Calculation.GetCostUpgrades(4, 1.07f, level, count, managerFactor), 0.00005);

    /// <summary>
    /// From level 0, 14 levels cost about 90.2 and 15 about 100.5, so 100 buys 14. At level 20,000
    /// the power overflows a double and the result is int.MinValue, so a caller has to expect a
    /// negative count.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 14)]
    [InlineData(3, 0, 0)]
    [InlineData(100, 14, 7)]
    [InlineData(100, 20_000, int.MinValue)]
    public void CashAffordsWholeLevels(double cash, int level, int levels) =>
        Assert.Equal(levels, Calculation.GetMaxBuyLevels(cash, 4, 1.07f, level));

    [Theory]
    [InlineData(0, 1e33)]
    [InlineData(1, 1e33)]
    [InlineData(3, 4e33)]
    [InlineData(int.MaxValue, 1e307)]
    public void EachBitcoinCostsMoreThanTheLast(int number, double price) =>
        Assert.Equal(price, Calculation.GetCostExchange(1, number));

    // Figures are in units of the base income and of the basic period.
    [Theory]
    [InlineData(0, 0, false, false, 1, 1, 1, 1)]
    [InlineData(3, 0, true, false, 5, 1, 5, 5)]
    [InlineData(3, 1, false, false, 3, 1 / 2.21, 6 * 2.21, 3)]
    [InlineData(0, 0, false, true, 1, 0.5, 2, 2)]
    [InlineData(3, 1, true, true, 5, 1 / 4.42, 10 * 2.21, 7)]
    public void BoostersAddUp(
        int multiplier, int speedUps, bool profitAd, bool speedAd, double perCycle, double period, double perSecond, double shown)
    {
        // In the last case the multiplier of 3 and the ad's 2 add up to 5 per cycle. The speed-up
        // and the speed ad multiply, 2.21 * 2 = 4.42, and divide the period. The shown income adds
        // 3 + 2 + 2 = 7 and leaves the 2.21 out.
        var (company, world) = (NewCompany(), FirstWorld);
        company.Save.LevelData.AddLevel(4);
        company.Save.MacroSpeed.Set(2);
        world.MultiplierX.Set(multiplier);
        world.SpeedUpCount.Set(speedUps);
        if (profitAd)
            world.AdsProfit.AddAds();
        if (speedAd)
            world.AdsSpeed.Add();

        Assert.Equal(perCycle, Calculation.CalcIncomePerCycle(company, world) / 6e6, 1e-9);
        Assert.Equal(period, Calculation.CalculatePeriod(company, world) / 3, 1e-9);
        Assert.Equal(perSecond, Calculation.CalcIncomePerSecond(company, world) / 2e6, 1e-9);
        Assert.Equal(shown, Calculation.CalcUiIncomePerSecond(company, world) / 2e6, 1e-9);
    }

    [Fact]
    public void MegatokensUpgradesAndInvestorsMultiply()
    {
        var (company, world) = (NewCompany(), FirstWorld);
        company.Save.LevelData.AddLevel(1);
        company.Save.IsToken.Set(true);
        company.Save.MacroProfit.Set(2);
        company.Save.UpgradeProfit.Set(4);
        world.Prestige.Add(50);

        // The base of 1.5e6 for one level, times 2 and 4 from the upgrades, gives 12e6; 7.77 and 2
        // come from the megatoken and the 50 investors. The comparison is exact, so the factor
        // must be the float widened to double, which differs from the double 7.77.
        Assert.Equal((double)7.77f * 12e6 * 2, Calculation.CalcIncomePerCycle(company, world));
    }

    [Fact]
    public void InvestorsAlreadyEarnedAreNotEarnedAgain()
    {
        FirstWorld.Soft.Add(1e19);
        Assert.Equal(15_000, Calculation.CalculatePrestige(FirstWorld, 150));

        FirstWorld.Prestige.Add(16_000);
        FirstWorld.Prestige.Spent(9000);
        // The 15,000 due less the 16,000 already earned gives -1000. The 9000 spent do not count
        // as unearned, and the result is not held at zero.
        Assert.Equal(-1000, Calculation.CalculatePrestige(FirstWorld, 150));
    }
}
