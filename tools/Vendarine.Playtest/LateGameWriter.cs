/*
 * Hangs the progress objects on the current stage, so a game run has to exist first, then fills in
 * each world and the amounts they share. In a world the companies are bought and climb the macro
 * levels together; cash and prestige come after that, as they are worked out from the state
 * reached. Saving to disk is left to the caller.
 */
namespace Vendarine.Playtest;

/// <summary>Stores a game that is far along. Levels and amounts follow from the loaded data, so they survive its tuning.</summary>
internal static class LateGameWriter
{
    private const int TimedCompanies = 3;
    private const int BoostUnits = 6;
    private const int AffordableLevels = 30;

    public static void Write()
    {
        var progress = new ProgressManager();
        Stage.Current.Root.Add(new Node { new SettingsHolder(), progress });
        foreach (var world in Enum.GetValues<LocationName>())
            WriteWorld(progress.GetLocationSave(world));

        var common = progress.Save;
        common.Hard.Add(2500);
        common.Special.Add(120);
        common.Tokens.Add(12);
        common.SpecialOffer.IsStarted.Set(true);
    }

    private static void WriteWorld(LocationSave world)
    {
        var companies = CompanyCatalog.Of(world.LocationName);
        world.IsLocationOpen.Set(true);
        for (int unit = 0; unit < BoostUnits; unit++)
        {
            world.AdsProfit.AddTotal();
            world.AdsSpeed.Add();
        }
        foreach (var company in companies)
        {
            company.Save.IsBought.Set(true);
            company.Save.Managers.IsAutomatic.Set(true);
            // Subscribed before ClimbTogether adds levels, as a rung announced earlier would go
            // without its bonus and its upgrade count.
            company.OnMacroLevelUpdated.ListenForever(rung =>
            {
                (rung.Buster as IMacroBonusCompany)?.Activate(rung.CompanyToUpdte);
                world.UpgradesCount.Add(1);
            });
        }

        ClimbTogether(world, companies);
        // The dearest company sets the sum, so it covers 30 further levels of any one company, not
        // of all together.
        double cash = companies.Max(company =>
            Calculation.GetCostUpgrades(company.StartCost, company.CostFactor, LevelOf(company), AffordableLevels, managerFactor: 1));
        world.Soft.Add(cash);
        // Rounded down, but at least 1000: 1234.7 gives 1234, and 800 gives 1000.
        world.Prestige.Add(Math.Max(1000, Math.Floor(Calculation.CalculatePrestige(world, multiplier: 50))));
        world.TotalResets.Add(5);
    }

    // Stops where only a few companies are still slow enough to show a timed cycle, and half way up at the latest.
    private static void ClimbTogether(LocationSave world, CompanyData[] companies)
    {
        var ladder = WorldEconomy.Of(world.LocationName).MacroLevels;
        foreach (var rung in ladder.Take(ladder.Count / 2))
        {
            foreach (var company in companies)
            {
                // AddLevel takes a difference: from level 10, an edge of 25 adds 15.
                company.Save.LevelData.AddLevel(rung.Edge - LevelOf(company));
                foreach (var bonus in rung.Bonuses.OfType<IMacroBonusCompany>())
                    bonus.Activate(company);
            }
            world.UpgradesCount.Add(1);
            world.AddMacroLevel();
            // Tested only after a whole rung, bonuses included, so no company is left a rung
            // behind the others.
            if (companies.Count(company => Calculation.CalculatePeriod(company, world) > 2 * Company.MIN_DURATION) <= TimedCompanies)
                return;
        }
    }

    private static int LevelOf(CompanyData company) => company.Save.LevelData.Level;
}
