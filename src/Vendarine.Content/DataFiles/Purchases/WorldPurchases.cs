/*
 * Reads three files of one world and refuses them unless they agree with each other and with the
 * world's companies. Of hands out one instance per world, built on first use, while the
 * constructor takes its own way of opening files and shares nothing. Each Read method first
 * deserializes a file, then runs its checks, and returns the data only when all of them hold.
 */
namespace Vendarine.Content;

/// <summary>A world's managers, upgrades and megatoken rungs, read and checked once and then shared by every run.</summary>
public sealed class WorldPurchases
{
    // The ladder opens at level 1 by itself, and level 4 is its top.
    private static readonly int[] s_RungLevels = [1, 2, 3];

    /// <summary>
    /// The Lazy defers reading until a world is first asked for. It also keeps an exception from
    /// its factory, so a world whose files are refused throws the same error on each later call.
    /// </summary>
    private static readonly Dictionary<LocationName, Lazy<WorldPurchases>> s_Worlds = Enum.GetValues<LocationName>().ToDictionary(
        world => world,
        world => new Lazy<WorldPurchases>(() => new(world, name => DataFile.Open(world, name))));

    private readonly LocationName m_World;

    /// <param name="open">Opens one of the world's files by its name.</param>
    public WorldPurchases(LocationName world, Func<string, DataFile> open)
    {
        // Set before the files are read, because the checks on managers and upgrades look
        // companies up in this world.
        m_World = world;
        Managers = ReadManagers(open("managers.json"));
        Upgrades = ReadUpgrades(open("upgrades.json"));
        Rungs = ReadRungs(open("megatokens.json"));
    }

    internal ManagersFile Managers { get; }
    internal UpgradesFile Upgrades { get; }
    internal IReadOnlyList<RungEntry> Rungs { get; }

    public static WorldPurchases Of(LocationName world) => s_Worlds[world].Value;

    private static RungEntry[] ReadRungs(DataFile file)
    {
        var rungs = file.Read<MegatokensFile>().Rungs;
        // The sequence is compared in order, so the rungs must also stand in the file as 1, 2, 3.
        file.Check(rungs.Select(rung => rung.Level).SequenceEqual(s_RungLevels), "the rungs must have the levels 1, 2 and 3");
        file.Check(rungs.All(rung => rung.Bitcoins > 0), "every rung must cost at least one bitcoin");
        return rungs;
    }

    /// <summary>
    /// Each pattern demands null for the other two effects. A profit may leave the company out, an
    /// investor percent must, and levels must name one.
    /// </summary>
    private static bool HasOneEffect(UpgradeEntry upgrade) => upgrade
        is { Profit: > 1, InvestorPercent: null, Levels: null }
        or { Profit: null, InvestorPercent: > 0, Levels: null, Company: null }
        or { Profit: null, InvestorPercent: null, Levels: > 0, Company: not null };

    private ManagersFile ReadManagers(DataFile file)
    {
        var managers = file.Read<ManagersFile>();
        // Three checks together give each company of the world exactly one staff: the ids exist,
        // none repeats, and none of the economy's companies is left out.
        string[] staffed = [.. managers.Companies.Select(staff => staff.Company)];
        CheckCompanies(file, staffed);
        file.CheckUnique(staffed);
        foreach (var company in WorldEconomy.Of(m_World).Companies)
            file.Check(staffed.Contains(company.Id), $"'{company.Id}' has no managers");

        var everyone = managers.Companies.SelectMany(staff => new[] { staff.Runs, staff.CashCut, staff.InvestorCut });
        // The quick-buy manager is counted in, so one person cannot hold two posts in the same
        // world.
        string[] people = [.. everyone.Append(managers.QuickBuy).Select(manager => manager.Person)];
        file.CheckUnique(people);
        foreach (string person in people)
            file.Check(Portraits.Exists(person), $"nobody has the id '{person}'");
        return managers;
    }

    private UpgradesFile ReadUpgrades(DataFile file)
    {
        var upgrades = file.Read<UpgradesFile>();
        CheckUpgrades(file, upgrades.Cash);
        CheckUpgrades(file, upgrades.Investors);
        // The shared check accepts levels as an effect, so the cash list needs this one besides.
        foreach (var upgrade in upgrades.Cash)
            file.Check(upgrade.Levels is null, $"'{upgrade.Name}' adds levels, which only investors can buy");
        return upgrades;
    }

    private void CheckUpgrades(DataFile file, UpgradeEntry[] list)
    {
        file.CheckUnique(list.Select(upgrade => upgrade.Name));
        // OfType drops the nulls of upgrades that name no company, leaving only real ids to look
        // up.
        CheckCompanies(file, list.Select(upgrade => upgrade.Company).OfType<string>());
        foreach (var upgrade in list)
        {
            file.Check(HasOneEffect(upgrade),
                $"'{upgrade.Name}' must have one effect: a profit above 1, an investor percent, or levels for a company");
        }
    }

    private void CheckCompanies(DataFile file, IEnumerable<string> ids)
    {
        foreach (string id in ids)
            file.Check(CompanyCatalog.Exists(m_World, id), $"{m_World} has no company '{id}'");
    }
}
