/*
 * Turns a world's two data files into its company list, its named company ladders and its macro
 * levels. Of builds a world on first request through a Lazy, which also keeps a failure, so a bad
 * file fails again at each later request. The constructor expands the ladders before it checks the
 * companies against them, and CreateCompanies relies on those checks when it builds the
 * definitions that CompanyCatalog registers.
 */
namespace Vendarine.Content;

/// <summary>A world's companies and macro levels, read and checked once and then shared by every run.</summary>
public sealed class WorldEconomy
{
    private static readonly Dictionary<LocationName, Lazy<WorldEconomy>> s_Worlds = Enum.GetValues<LocationName>().ToDictionary(
        world => world,
        world => new Lazy<WorldEconomy>(() => new(DataFile.Open(world, "companies.json"), DataFile.Open(world, "macro-levels.json"))));

    private readonly Dictionary<string, LadderRung[]> m_Ladders;

    public WorldEconomy(DataFile companiesFile, DataFile macroLevelsFile)
    {
        var (companies, ladders) = companiesFile.Read<CompaniesFile>();
        Companies = companies;
        Source = companiesFile;
        m_Ladders = ladders.ToDictionary(ladder => ladder.Key, ladder => ReadCompanyLadder(companiesFile, ladder.Key, ladder.Value));
        MacroLevels = Ladder.Expand(macroLevelsFile, "the ladder", macroLevelsFile.Read<LadderRule[]>());

        // An empty company list fails here too.
        companiesFile.Check(companies.Any(company => company.Free), "no company is free, so nothing could ever be earned");
        // Covers this world only; CompanyCatalog repeats the check across worlds.
        companiesFile.CheckUnique(companies.Select(company => company.Id));
        foreach (var company in companies)
        {
            // Must come before the lookup below, because it confirms that the company's ladder
            // exists.
            Check(companiesFile, company);
            var ladder = m_Ladders[company.Ladder];
            // ReadCompanyLadder has checked the company's ladder alone; here it is checked
            // together with the world's rungs.
            Ladder.CheckSpeed(macroLevelsFile, $"the world and '{company.Id}'", ladder.Concat(MacroLevels));
            // If the world's last edge is 500, a company whose ladder ends at 400 fails, as all
            // companies must reach that edge together.
            macroLevelsFile.Check(MacroLevels[^1].Edge <= ladder[^1].Edge, $"its last edge is beyond the top level of '{company.Id}'");
        }
    }

    /// <summary>The macro levels that all of the world's companies reach together, lowest first.</summary>
    public IReadOnlyList<LadderRung> MacroLevels { get; }

    internal IReadOnlyList<CompanyEntry> Companies { get; }

    /// <summary>The file that lists the companies.</summary>
    internal DataFile Source { get; }

    public static WorldEconomy Of(LocationName world) => s_Worlds[world].Value;

    /// <summary>New definitions for one run, which will hang its saves on them.</summary>
    internal IEnumerable<CompanyData> CreateCompanies() => Companies.Select(company => new CompanyData
    {
        Name = CompanyData.ASSET_PREFIX + company.Id,
        m_DescriptionKey = CompanyCatalog.NameTerm(company.Id),
        Icon = Art.Get(company.IconPath),
        m_IsFree = company.Free,
        m_StartCost = company.Cost,
        m_StartIncome = company.Income,
        CostFactor = company.CostFactor,
        StartTime = company.Seconds,
        MacroLevels = [.. m_Ladders[company.Ladder].Select(CreateMacroLevel)],
    });

    /// <summary>
    /// Taking the first bonus loses nothing, because ReadCompanyLadder accepts only rungs that have
    /// exactly one.
    /// </summary>
    private static CompanyData.MacroLevelData CreateMacroLevel(LadderRung rung) =>
        new() { Edge = rung.Edge, Buster = rung.Bonuses[0] };

    private static LadderRung[] ReadCompanyLadder(DataFile file, string key, LadderRule[] rules)
    {
        string name = $"the ladder '{key}'";
        var rungs = Ladder.Expand(file, name, rules);
        // The pattern matches a list of exactly one company bonus, so an empty or longer list
        // fails as well.
        file.Check(rungs.All(rung => rung.Bonuses is [IMacroBonusCompany]), $"each rung of {name} must pay one profit or speed bonus");
        Ladder.CheckSpeed(file, name, rungs);
        return rungs;
    }

    private void Check(DataFile file, CompanyEntry company)
    {
        file.Check(Art.Exists(company.IconPath), $"'{company.Id}' has no picture art/{company.IconPath}.svg");
        file.Check(m_Ladders.ContainsKey(company.Ladder), $"'{company.Id}' climbs the ladder '{company.Ladder}', which is not there");
        file.Check(company.CostFactor > 1, $"the cost factor of '{company.Id}' must be greater than 1");
        file.Check(company is { Cost.Value: > 0, Income.Value: > 0, Seconds: > 0 },
            $"the cost, income and seconds of '{company.Id}' must be greater than 0");
    }
}
