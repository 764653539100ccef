namespace Quellory;

/// <summary>
/// Every money formula of the game; none writes anything. The steps in 32-bit floats and the order of the products are
/// deliberate: they decide the last digits of a price and where a level count is cut.
/// </summary>
public static class Calculation
{
    public const double EXCHANGE_BASE_COST = 1e33;

    private const int ADS_PROFIT_FACTOR = 2;
    private const double ADS_SPEED_FACTOR = 2;
    private const double SPEED_UP_STEP = 1.21;

    /// <summary>Brings an amount between 0 and <see cref="NumExtensions.MAX_VALUE"/>. Not-a-number is logged and gives 0.</summary>
    public static double Clamp(double value)
    {
        if (double.IsNaN(value))
            Log.Error($"### FORMAT EXCEPTION!!! {value}");
        return value > 0 ? Math.Min(value, NumExtensions.MAX_VALUE) : 0;
    }

    /// <summary>The price of <paramref name="count"/> levels bought from <paramref name="level"/>.</summary>
    public static double GetCostUpgrades(double startCost, float costFactor, int level, int count, double managerFactor)
    {
        double first = Math.Pow(costFactor, level);
        double beyond = Math.Pow(costFactor, level + count);
        if (double.IsInfinity(first) || double.IsInfinity(beyond))
            return NumExtensions.MAX_VALUE;
        return Clamp((first - beyond) / (1f - costFactor) * startCost * managerFactor);
    }

    /// <summary>How many levels some cash, already divided by the manager factor, buys from <paramref name="level"/>.</summary>
    public static int GetMaxBuyLevels(double cash, double startCost, float costFactor, int level)
    {
        double reach = Math.Pow(costFactor, level) - Clamp(cash) * (1f - costFactor) / startCost;
        float levels = (float)Math.Log(reach, costFactor) - level;
        if (float.IsNaN(levels))
            return 0;
        return float.IsPositiveInfinity(levels) ? int.MinValue : (int)MathF.Floor(levels);
    }

    /// <summary>The cash price of a run's bitcoin number <paramref name="number"/>, counted from 1.</summary>
    public static double GetCostExchange(double factor, int number)
    {
        double cost = EXCHANGE_BASE_COST;
        for (int i = 1; i < number && double.IsFinite(cost); i++)
            cost += cost * factor;
        return Clamp(cost);
    }

    public static double CalcBaseIncome(CompanyData company, LocationSave world)
    {
        var save = company.Save;
        double tokenFactor = save.IsToken.Value ? world.Token.Factor : 1.0;
        return Clamp(tokenFactor * (company.StartIncome * save.LevelData.Level * save.MacroProfit.Value * save.UpgradeProfit.Value));
    }

    public static double CalcInvestorsProfit(double amount, LocationSave world) => Clamp(amount * (world.Prestige.Profit + 1));

    /// <summary>The ad profit booster's term in the sum of multipliers; 0 while it is off.</summary>
    public static double CalcAdsProfit(LocationSave world) => world.AdsProfit.IsRunning ? Clamp(AdsProfitFactor) : 0;

    /// <summary>The ad speed booster's term in the per-second sum of multipliers; 0 while it is off.</summary>
    public static double CalcAdsSpeedProfit(LocationSave world) => world.AdsSpeed.IsRunning ? ADS_SPEED_FACTOR : 0;

    /// <summary>The multiplier that the ad profit booster gives, or would give.</summary>
    public static int CalcAdsProfitUI(LocationSave world) =>
        (int)CalcAdsProfit(world) is not 0 and var running ? running : AdsProfitFactor;

    public static double CalcSpeedUp(LocationSave world) => world.SpeedUpCount.Value * SPEED_UP_STEP + 1;

    /// <summary>A cycle's seconds before any booster.</summary>
    public static double CalculateBasicPeriod(CompanyData company, LocationSave world) =>
        Clamp(company.StartTime / company.Save.MacroSpeed.Value);

    public static double CalculatePeriod(CompanyData company, LocationSave world) =>
        Clamp(CalculateBasicPeriod(company, world) / (CalcSpeedUp(world) * (world.AdsSpeed.IsRunning ? ADS_SPEED_FACTOR : 1)));

    /// <summary>The speed boosters do not enter: they shorten the period instead.</summary>
    public static double CalcIncomePerCycle(CompanyData company, LocationSave world) =>
        CalcInvestorsProfit(CalcMultipliedIncome(company, world, CalcAdsProfit(world) + world.MultiplierX.Value), world);

    /// <summary>What per-second mode and an absence pay. The bought multiplier counts double while any speed-up is owned.</summary>
    public static double CalcIncomePerSecond(CompanyData company, LocationSave world)
    {
        double speedUp = CalcSpeedUp(world);
        return CalcPerSecond(company, world, world.MultiplierX.Value * (speedUp > 1 ? 2.0 : 1.0), speedUp);
    }

    /// <summary>What a row shows in per-second mode: the income without the speed-ups.</summary>
    public static double CalcUiIncomePerSecond(CompanyData company, LocationSave world) =>
        CalcPerSecond(company, world, world.MultiplierX.Value, speedUp: 1);

    /// <summary>The investors that a claim would bring; 0 or negative when the cash earned supports no more.</summary>
    public static double CalculatePrestige(LocationSave world, int multiplier) =>
        Math.Sqrt(world.Soft.LifetimeSoft / NumExtensions.Quadrillion) * multiplier - world.Prestige.LifetimeEarned.Value;

    private static int AdsProfitFactor => ADS_PROFIT_FACTOR + ProgressManager.Instance.Save.AdsProfitMultiplier.Value;

    // Multipliers add up; a sum of 0 means that there are none.
    private static double CalcMultipliedIncome(CompanyData company, LocationSave world, double multipliers) =>
        CalcBaseIncome(company, world) * (multipliers == 0 ? 1 : multipliers);

    private static double CalcPerSecond(CompanyData company, LocationSave world, double boughtMultiplier, double speedUp)
    {
        double income = CalcMultipliedIncome(company, world, CalcAdsProfit(world) + CalcAdsSpeedProfit(world) + boughtMultiplier);
        return Clamp(CalcInvestorsProfit(speedUp * income, world) / CalculateBasicPeriod(company, world));
    }
}
