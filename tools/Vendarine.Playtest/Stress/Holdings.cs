/*
 * Flattens the amounts in the running game's save objects into one dictionary, so that two moments
 * can be compared name by name. Read gathers what is common to all worlds, has AddWorld add each
 * world, and checks the amounts before it returns them. RequireKept takes a new reading and holds
 * it against an earlier one.
 */
namespace Vendarine.Playtest.Stress;

/// <summary>Everything that the player owns, in all worlds, by name.</summary>
public static class Holdings
{
    /// <summary>Those of the running game. Fails when one is negative or not finite.</summary>
    public static Dictionary<string, double> Read()
    {
        var common = ProgressManager.Instance.Save;
        var holdings = new Dictionary<string, double>
        {
            ["diamonds"] = common.Hard.Count,
            ["bitcoins"] = common.Special.Value,
            ["gold"] = common.Tokens.Value,
            ["speed-ups"] = common.SpeedUpForUse.Value,
            ["ad boost"] = common.AdsProfitMultiplier.Value,
        };
        // The enum names are the keys here, so they must differ from each other and from the names
        // above, or one amount would overwrite another.
        foreach (var warp in Enum.GetValues<TimeWarpSave.Type>()) holdings[$"{warp}"] = common.TimeWarps.GetSave(warp).Value;
        foreach (var kind in Enum.GetValues<MultiplierXSave.Type>()) holdings[$"{kind}"] = common.Multipliers.GetSave(kind).Value;
        foreach (var world in Enum.GetValues<LocationName>()) AddWorld(holdings, world);

        foreach (var (name, amount) in holdings)
        {
            // NaN is not below zero, so only the test for finiteness catches it. Zero is allowed.
            if (!double.IsFinite(amount) || amount < 0) throw new PlaytestException($"The player's {name} stand at {amount}.");
        }
        return holdings;
    }

    /// <summary>Fails unless the player owns at least what they did before.</summary>
    public static void RequireKept(Dictionary<string, double> before)
    {
        // Each name must be in the earlier reading too, or the lookup throws.
        foreach (var (name, amount) in Read())
            Findings.Require(amount >= before[name], $"The player's {name} fell from {before[name]} to {amount}.");
    }

    /// <summary>
    /// The world is part of the first names, but companies go by their name alone, which must
    /// therefore be unique across worlds.
    /// </summary>
    private static void AddWorld(Dictionary<string, double> holdings, LocationName world)
    {
        var save = ProgressManager.Instance.GetLocationSave(world);
        holdings[$"cash in {world}"] = save.Soft.Count;
        holdings[$"earnings in {world}"] = save.Soft.LifetimeSoft;
        holdings[$"investors in {world}"] = save.Prestige.Count;
        holdings[$"multipliers in {world}"] = save.MultiplierX.Value;
        holdings[$"speed-ups in {world}"] = save.SpeedUpCount.Value;
        foreach (var company in CompanyCatalog.Of(world))
        {
            holdings[$"levels of {company.CompanyName}"] = company.Save.LevelData.Level;
            // As a number, so that a lost manager shows as a fall from 1 to 0.
            holdings[$"managers of {company.CompanyName}"] = company.IsAutomatic ? 1 : 0;
            holdings[$"upgrades of {company.CompanyName}"] = company.Save.UpgradeProfit.Value;
        }
    }
}
