/*
 * TrySpend decides on at most one purchase a call and presses it through the hands. Goals pairs
 * each one-off purchase with its price and the way to buy it, while LevelsOf and Appraise rate
 * further levels by cost and payback time. A result of false means that the cash is kept, and the
 * caller then finds other ways to let it grow.
 */
namespace Vendarine.Playtest.Pacing;

/// <summary>
/// Spends a world's cash. Whatever is bought only once comes first, cheapest first; the rest goes into the levels that pay for
/// themselves soonest, unless the next such goal can be saved up for sooner than that.
/// </summary>
internal sealed class Shopper(World world, Hands hands)
{
    private const double PatienceSeconds = 120;

    private readonly UpdgadeModeButton m_Mode = world.Root.Node.Locate<UpdgadeModeButton>();

    /// <param name="secondsLeft">Nothing is saved up for that is further away than this, or than two minutes.</param>
    public bool TrySpend(double secondsLeft)
    {
        double income = world.Income, patience = Math.Min(secondsLeft, PatienceSeconds);
        // Seconds until the cash covers a cost: with 100 in hand and 10 a second, a cost of 400
        // takes 30.
        double WaitFor(double cost) => Math.Max(0, cost - world.Cash) / income;

        var goal = Goals().MinBy(goal => goal.Cost);
        if (goal?.Cost <= world.Cash)
        {
            goal.Buy();
            return true;
        }

        // Levels that are not affordable yet may win: 20 seconds of waiting and 40 of payback beat
        // a payback of 90 that could start now. The check below then holds the cash for them.
        var best = world.Owned.SelectMany(LevelsOf)
            .Where(levels => WaitFor(levels.Cost) <= patience)
            .MinBy(levels => WaitFor(levels.Cost) + levels.PaybackSeconds);
        if (best is null || best.Cost > world.Cash)
            return false;
        // A goal 30 seconds away holds back levels that take 50 to pay for themselves, but not
        // levels that take 20.
        if (goal is not null && WaitFor(goal.Cost) < Math.Min(best.PaybackSeconds, patience))
            return false;
        BuyLevels(best.Company, best.Mode);
        return true;
    }

    private IEnumerable<Goal> Goals()
    {
        // The world's next macro level becomes a goal only once every company is owned.
        if (world.Companies.FirstOrDefault(company => !company.IsPurchased) is { } next)
            yield return new(World.PriceOfLevels(next, 1), () => BuyLevels(next, UpgradeMode.X1));
        else if (world.NextEdge is { } edge)
            yield return RaiseAllTo(edge);

        if (world.CheapestRow(Currencies.Soft) is { } row)
            yield return new(row.Cost, () => hands.Press(row.m_Bttn));
        if (World.ForSale(Currencies.Soft) is { } locked)
            yield return new(WorldPrice.Of(locked).Amount.Value, () => hands.Press(world.WayTo(locked)));
        if (ProgressManager.Instance.IsBitcoinOfUse)
            yield return new(world.BitcoinPrice, () => hands.Press(world.Exchange.Node.FindAll<Button>()[^1]));
    }

    /// <summary>
    /// The cost covers all companies below the edge, each up to its own first rung at or above it,
    /// but Buy raises only the first of them. Later calls work out the goal again for those still
    /// behind.
    /// </summary>
    private Goal RaiseAllTo(int edge)
    {
        CompanyData[] behind = [.. world.Companies.Where(company => company.Save.LevelData.Level < edge)];
        double cost = behind.Sum(company => World.PriceOfLevels(company, company.MacroLevels.First(rung => rung.Edge >= edge).Edge));
        return new(cost, () => BuyLevels(behind[0], UpgradeMode.NEXT));
    }

    /// <summary>Up to the next macro level, or ten levels; a single one only when ten are too dear.</summary>
    private Levels[] LevelsOf(CompanyData company)
    {
        if (company.Save.LevelData.IsLevelMaxReached)
            return [];
        var ten = Appraise(company, UpgradeMode.X10);
        return [Appraise(company, UpgradeMode.NEXT), ten.Cost <= world.Cash ? ten : Appraise(company, UpgradeMode.X1)];
    }

    private Levels Appraise(CompanyData company, UpgradeMode mode)
    {
        var held = company.Save.LevelData;
        var offer = LevelOffer.For(mode, company, held.Level, world.Cash);
        var rung = company.MacroLevels[held.MacroLevel];
        // The rung's bonus counts only if the offer reaches its edge. From level 20 with the edge
        // at 25, ten levels earn it and one does not.
        double bonus = held.Level + offer.Levels < rung.Edge ? 1 : rung.Buster switch
        {
            MacroBonusXProfit profit => profit.XProfit,
            MacroBonusXTime speed => speed.TimeX,
            _ => 1,
        };
        // Income is taken to grow in proportion to the level. Going from 20 to 30 with a bonus of
        // 2 gives 2 * 30 / 20 - 1, a gain of twice the present income.
        double gain = world.IncomeOf(company) * (bonus * (held.Level + offer.Levels) / held.Level - 1);
        return new(company, mode, offer.Cost, offer.Cost / gain);
    }

    private void BuyLevels(CompanyData company, UpgradeMode mode)
    {
        // The mode stays as the last purchase left it, so it is set before the row is pressed. The
        // loop relies on repeated presses reaching the wanted mode.
        while (m_Mode.Mode != mode)
            hands.Press(m_Mode);
        var row = world.RowOf(company);
        hands.Press(company.IsPurchased ? row.LevelUp.Button.Button : row.Buy.Button.Button);
    }

    private sealed record Goal(double Cost, Action Buy);

    private sealed record Levels(CompanyData Company, UpgradeMode Mode, double Cost, double PaybackSeconds);
}
