namespace Vendarine.Playtest.Pacing;

/// <summary>What a player can read off the world on screen. It changes nothing, and is of no use once that world is left.</summary>
internal sealed class World
{
    private readonly MacroBonusController m_MacroLevels;

    public World(HeadlessGame game)
    {
        Root = game.Find<LocationRoot>();
        Save = ProgressManager.Instance.GetLocationSave(Name);
        Companies = [.. Root.Companies.Select(company => company.Data)];
        Rows = FindAll<BuyItemBase>();
        PricedRows = [.. Rows.OfType<WalletItemBase>().OrderBy(row => row.Cost)];
        Exchange = Root.Node.Locate<ExchangeTab>();
        m_MacroLevels = Root.Node.Locate<MacroBonusController>();
    }

    public static IEnumerable<LocationSave> All => Enum.GetValues<LocationName>().Select(ProgressManager.Instance.GetLocationSave);

    public static IEnumerable<LocationSave> Open => All.Where(save => save.IsLocationOpen.Value);

    public LocationRoot Root { get; }
    public LocationSave Save { get; }
    public ExchangeTab Exchange { get; }
    public CompanyData[] Companies { get; }

    /// <summary>Every manager, upgrade and megatoken, bought or not.</summary>
    public List<BuyItemBase> Rows { get; }

    public LocationName Name => Root.LocationName;

    public double Cash => Save.Soft.Count;

    public IEnumerable<CompanyData> Owned => Companies.Where(company => company.IsPurchased);

    /// <summary>A second's earnings while every company is kept running.</summary>
    public double Income => Owned.Sum(IncomeOf);

    /// <summary>The level that every company needs for the world's next macro level.</summary>
    public int? NextEdge => m_MacroLevels.IsMaxReached ? null : m_MacroLevels.TotalLevelBounds.Upper;

    public double BitcoinPrice => Calculation.GetCostExchange(Exchange.m_Factor, Save.SpecialBought.Value + 1);

    public bool IsFinished => m_MacroLevels.IsMaxReached && Rows.TrueForAll(row => !row.IsForSale);

    private WalletItemBase[] PricedRows { get; }

    public static double PriceOfLevels(CompanyData company, int upTo)
    {
        int level = company.Save.LevelData.Level;
        return Calculation.GetCostUpgrades(
            company.StartCost, company.CostFactor, level, upTo - level, company.Save.UpgradeFactor.Value);
    }

    /// <summary>The locked world that is sold for a currency.</summary>
    public static LocationName? ForSale(Currencies currency) => All
        .FirstOrDefault(save => !save.IsLocationOpen.Value && WorldPrice.Of(save.LocationName).Currency == currency)?.LocationName;

    public List<T> FindAll<T>() where T : class => Root.Node.FindAll<T>(includeInactive: true);

    public T View<T>(Func<T, bool>? isWanted = null) where T : Node => Root.Node.Subtree().OfType<T>().First(isWanted ?? (_ => true));

    public CompanyRow RowOf(CompanyData company) => (CompanyRow)Root.Companies.First(row => row.Data == company).Node;

    /// <summary>The button that buys another world, or once that is open the one that goes there.</summary>
    public Button WayTo(LocationName other) => View<WorldCard>(card => card.Name == $"{other}").Find<Button>()!;

    public double IncomeOf(CompanyData company) =>
        Calculation.CalcIncomePerCycle(company, Save) / Calculation.CalculatePeriod(company, Save);

    /// <summary>The cheapest manager or upgrade that is still to be had for a currency.</summary>
    public WalletItemBase? CheapestRow(Currencies currency) =>
        PricedRows.FirstOrDefault(row => row.Currency == currency && row.IsForSale);

    public bool IsAnythingAffordable() => CheapestRow(Currencies.Soft)?.Cost <= Cash || Companies.Any(company =>
        company.Save.LevelData is { IsLevelMaxReached: false, Level: var level } && PriceOfLevels(company, level + 1) <= Cash);

    public Possessions CountPossessions() =>
        new(Companies.Sum(company => company.Save.LevelData.Level), Rows.Count(row => row.IsBought), Save.UpgradesCount.Value);

    /// <summary>No balance, income or price that the world shows is above the largest of these.</summary>
    public double[] Amounts() =>
    [
        Save.Soft.LifetimeSoft,
        Save.Prestige.LifetimeEarned.Value,
        Root.CalculateOfflineIncomeByTimeWarp((int)TimeWarpSave.Type.warp14d),
        BitcoinPrice,
        PricedRows[^1].Cost,
        .. Companies.Select(company => PriceOfLevels(company, company.MaxLevel)),
    ];
}
