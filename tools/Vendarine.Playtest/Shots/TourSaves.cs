/*
 * Builds the saves that tours start from, by laying writes over the states in Saves. Of picks the
 * base for a fortune and then adds Enter, which opens the world and makes it the current one.
 * Early and Huge fill in one world through Own and the game's save classes, while Late takes
 * Saves.LateGame as it is.
 */
namespace Vendarine.Playtest;

/// <summary>States that are posed for looking at: no play would lead to them.</summary>
internal static class TourSaves
{
    /// <summary>Six digits before the longest scale word.</summary>
    public const double LongestAmount = 999.999e165;

    // Brings a claim of investors with the longest scale word that a claim can reach.
    private const double LifetimeCash = 4.4e286;

    /// <summary>
    /// Writes run in the order they were added, so Enter comes last and its choice of world wins
    /// over whatever the base has stored.
    /// </summary>
    public static Save Of(LocationName world, Fortune fortune) => (fortune switch
    {
        Fortune.Early => Saves.AfterTutorial.With(() => Early(world)),
        Fortune.Late => Saves.LateGame,
        _ => Saves.AfterTutorial.With(() => Huge(world)),
    }).With(() => Enter(world));

    private static void Enter(LocationName name)
    {
        new LocationSave(name).IsLocationOpen.Set(true);
        new SavedDataInt("CurrLoc", 0).Set((int)name);
    }

    /// <summary>
    /// Owns the first four companies, two of them managed. The cash is 1.3 times the start cost of
    /// the fifth, companies[4], so it can be bought but not much more.
    /// </summary>
    private static void Early(LocationName name)
    {
        var world = new LocationSave(name);
        var companies = CompanyCatalog.Of(name);
        int[] levels = [132, 86, 41, 12];
        for (int i = 0; i < levels.Length; i++)
            Own(companies[i], levels[i], isManaged: i < 2);
        world.Soft.Add(companies[levels.Length].StartCost * 1.3);
        var common = new CommonSave();
        common.Hard.Add(8);
        common.Special.Set(2);
        common.Tokens.Set(1);
    }

    private static void Huge(LocationName name)
    {
        new SavedAmount($"Location{name}LifetimeSoft").Set(LifetimeCash);
        new SavedAmount($"Location{name}Soft").Set(LongestAmount);
        // Dividing by 2.3 gives about 434.78e165: a different number, still with three digits
        // before the same scale word.
        new SavedAmount($"Location{name}SessionSoft").Set(LongestAmount / 2.3);
        new SavedAmount($"Location{name}Prestige").Set(LongestAmount);
        new SavedAmount($"Location{name}PrestigeS").Set(LongestAmount);
        new LocationSave(LocationName.OwnBusiness).IsLocationOpen.Set(true);

        var world = new LocationSave(name);
        world.MultiplierX.Set(999);
        world.SpeedUpCount.Set(99);
        world.SpecialBought.Set(44);

        var companies = CompanyCatalog.Of(name);
        // The last company stays unowned. The first is at its maximum level and the others are one
        // below, so that they can still be levelled up. Every third one has no manager: indexes 2,
        // 5, 8 and so on.
        foreach (var (index, company) in companies.Index().SkipLast(1))
            Own(company, index == 0 ? company.MaxLevel : company.MaxLevel - 1, isManaged: index % 3 != 2);

        var common = new CommonSave();
        common.Hard.Add(99_999);
        common.Special.Set(9_999);
        common.Tokens.Set(9_999);
        common.TimeWarps.GetSave(TimeWarpSave.Type.warp3h).Set(99);
        common.TimeWarps.GetSave(TimeWarpSave.Type.warp7d).Set(99);
        common.Multipliers.GetSave(MultiplierXSave.Type.x12).Set(99);
    }

    private static void Own(CompanyData company, int level, bool isManaged)
    {
        company.Save.IsBought.Set(true);
        // AddLevel takes a difference, not a target: to reach 132 from level 1 it has to add 131.
        company.Save.LevelData.AddLevel(level - company.Save.LevelData.Level);
        company.Save.Managers.IsAutomatic.Set(isManaged);
    }
}
