namespace Vendarine.Playtest.Pacing;

/// <summary>Spends everything but cash: diamonds, investors, bitcoins and gold.</summary>
internal sealed class Treasurer(World world, Hands hands, IReadOnlySet<LocationName> finished)
{
    private const int ClaimsInReserve = 4;
    private const double InvestorsToSpare = 0.1;
    private const MultiplierXSave.Type Multiplier = MultiplierXSave.Type.x12;

    private readonly CommonSave m_Purse = ProgressManager.Instance.Save;
    private readonly InvestorsClaimItem m_Claim = world.Root.Node.Locate<InvestorsClaimItem>();
    private readonly ShopHardItemBase m_SpeedUp = world.Root.Node.Locate<SpeedUpItem>();
    private readonly ShopHardItemBase m_Multiplier = world.FindAll<MultiplierXItem>().First(item => item.Type == Multiplier);
    private readonly UpgradesItemToken[] m_Megatokens = [.. world.Rows.OfType<UpgradesItemToken>()];
    private readonly UpgradesItemTokenProfitAll[] m_Rungs = [.. world.Rows.OfType<UpgradesItemTokenProfitAll>()];

    private int Bitcoins => m_Purse.Special.Value;

    public bool TrySpend()
    {
        var control = Claim() ?? InvestorRow() ?? Megatoken() ?? NewWorld() ?? MegatokenRung() ?? Boost();
        if (control is not null)
            hands.Press(control);
        return control is not null;
    }

    private static int BoostsOf(LocationSave save) => save.MultiplierX.Value / (int)Multiplier + save.SpeedUpCount.Value;

    /// <summary>A claim is worth its diamonds when it brings twice as many investors as all earlier ones together.</summary>
    private Button? Claim()
    {
        double worthwhile = Math.Max(InvestorsClaim.Threshold, 2 * world.Save.Prestige.LifetimeEarned.Value);
        bool isDue = world.Root.CalculatePrestige() >= worthwhile && m_Purse.Hard.Count >= m_Claim.Cost && !world.IsFinished;
        return isDue ? m_Claim.m_BuyBttn : null;
    }

    /// <summary>Investors who are spent stop earning, so only a small share of them goes on any one thing.</summary>
    private Button? InvestorRow() =>
        world.CheapestRow(Currencies.Prestige) is { } row && row.Cost <= world.Save.Prestige.Count * InvestorsToSpare
            ? row.m_Bttn
            : null;

    /// <summary>Bitcoins become gold, a piece at a time, for the best earner that has no megatoken yet.</summary>
    private Button? Megatoken()
    {
        var row = m_Megatokens.Where(row => row is { IsBought: false, m_Data.IsPurchased: true })
            .MaxBy(row => world.IncomeOf(row.m_Data));
        if (row is null)
            return null;
        if (row.IsActive)
            return row.m_Bttn;
        return Bitcoins >= GoldOffer.All[0].Bitcoins ? world.FindAll<GoldTicketsExchange>()[0].Node.FindAll<Button>()[^1] : null;
    }

    private Button? NewWorld() =>
        World.ForSale(Currencies.Special) is { } locked && WorldPrice.Of(locked).Amount.Value <= Bitcoins ? world.WayTo(locked) : null;

    /// <summary>The worlds climb in step, which also keeps the bitcoins for a world that is still locked.</summary>
    private Button? MegatokenRung() => World.All.All(other => other.Token.UsedLevel >= world.Save.Token.UsedLevel)
        ? m_Rungs.FirstOrDefault(rung => rung.IsActive)?.m_Bttn
        : null;

    /// <summary>Spare diamonds go to the unfinished world that has had the least, on a multiplier and a speed-up in turn.</summary>
    private Button? Boost()
    {
        int boosts = BoostsOf(world.Save);
        var item = boosts % 2 == 0 ? m_Multiplier : m_SpeedUp;
        bool isDue = m_Purse.Hard.Count >= item.Cost + ClaimsInReserve * m_Claim.Cost && !world.IsFinished
            && World.Open.All(other => finished.Contains(other.LocationName) || BoostsOf(other) >= boosts);
        return isDue ? item.m_BuyBttn : null;
    }
}
