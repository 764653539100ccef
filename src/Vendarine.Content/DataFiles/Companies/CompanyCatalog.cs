namespace Vendarine.Content;

/// <summary>This run's company definitions, by world and id. A company's id is its <see cref="CompanyData.CompanyName"/>.</summary>
public static class CompanyCatalog
{
    private static readonly LocationName[] s_Worlds = Enum.GetValues<LocationName>();

    private static readonly RunLocal<Dictionary<string, CompanyData>> s_ById = new(() =>
        Stage.Current.Assets.LoadAll<CompanyData>(SharedServices.COMPANIES_FOLDER).ToDictionary(company => company.CompanyName));

    /// <summary>A world's companies, in the order of their rows.</summary>
    public static CompanyData[] Of(LocationName world) =>
        [.. WorldEconomy.Of(world).Companies.Select(entry => s_ById.Value[entry.Id])];

    public static bool Exists(LocationName world, string id) => WorldEconomy.Of(world).Companies.Any(entry => entry.Id == id);

    /// <param name="linkedFrom">The data file that the id stands in, to be named when it leads nowhere.</param>
    public static CompanyData Get(LocationName world, string id, DataFile? linkedFrom = null)
    {
        if (Exists(world, id))
            return s_ById.Value[id];
        string problem = $"{world} has no company '{id}'";
        throw linkedFrom?.Fault(problem) ?? new InvalidDataException($"{problem}.");
    }

    /// <summary>The term that holds a company's name.</summary>
    public static string NameTerm(string id) => $"General/Companies/{id}";

    /// <summary>The pastel colour behind a company's icon.</summary>
    public static Color TileColor(CompanyData company) =>
        s_Worlds.SelectMany(world => WorldEconomy.Of(world).Companies).First(entry => entry.Id == company.CompanyName).Tile;

    internal static void Register(AssetLibrary assets) => assets.Register(SharedServices.COMPANIES_FOLDER, CreateAll);

    private static List<CompanyData> CreateAll()
    {
        List<CompanyData> companies = [];
        foreach (var world in s_Worlds)
        {
            companies.AddRange(WorldEconomy.Of(world).CreateCompanies());

            // Two worlds that shared an id would share that company's save.
            WorldEconomy.Of(world).Source.CheckUnique(companies.Select(company => company.Name));
        }
        return companies;
    }
}
