namespace Vendarine.Playtest.Stress;

/// <summary>
/// A save whose books can be checked from its rows alone. One company earns at a fixed rate and is never levelled, so earnings
/// tell the time that was paid. Others are levelled and never run, so what is gone of the earnings is the price of their levels.
/// </summary>
internal sealed class Ledger
{
    private const int LevelledRows = 3;
    private const double StartCash = 1e13;

    // Less than the cheapest level, and far more than the rounding.
    private const double Tolerance = 1;

    private readonly List<Account> m_Accounts = [];
    private readonly double m_PerSecond;

    /// <summary>Puts the save into a data folder, as left a moment ago.</summary>
    public Ledger(string folder)
    {
        using var game = HeadlessGame.Install();
        game.Device.UtcNow = DateTime.UtcNow - TimeSpan.FromSeconds(20);
        game.Edit(Takings.SteadyIncome.With(Write)).Restart().EnterWorld().Run(1);
        var rows = game.MainScreen()!.Rows;
        m_PerSecond = Calculation.CalcIncomePerSecond(rows[0].Company.Data, ProgressManager.Instance.GetCurrentLocationSave());
        m_Accounts.AddRange(
            rows.Skip(1).Take(LevelledRows).Select(row => new Account(row.Company.Data, row.LevelUp.WorldPosition)));

        var notice = game.Find<SaveTroublePopup>().Node;
        notice.Subtree().OfType<Paragraph>().Last().IsActive = true;
        game.Step();
        TroubleButton = notice.Locate<Button>().Node.WorldPosition;
        game.Quit();
        File.Copy(game.Folder.PathOf(PreferenceStore.FileName), Path.Combine(folder, PreferenceStore.FileName));
    }

    /// <summary>What closes the notice that the game cannot be saved.</summary>
    public Vector2 TroubleButton { get; }

    /// <summary>The level-up buttons, in an order drawn at random.</summary>
    public Vector2[] Buttons(Random random, int count) => random.GetItems([.. m_Accounts.Select(account => account.Button)], count);

    /// <summary>The books as committed at this moment. Fails when they hold half a purchase.</summary>
    public Books Read(string folder)
    {
        var rows = StoredRows.Read(folder);
        double Number(string key) => StoredRows.Number(rows.GetValueOrDefault(StoredRows.RowOf(key))) ?? 0;

        double earned = Number("LocationVendarLifetimeSoft"), spent = earned - Number("LocationVendarSoft"), price = 0;
        int levels = 0;
        foreach (var (company, _) in m_Accounts)
        {
            int level = (int)Number($"Company{company.CompanyName}Level");
            levels += level - 1;
            price += Enumerable.Range(1, level - 1).Sum(from => company.StartCost * Math.Pow(company.CostFactor, from));
            Findings.Require(
                Number($"Company{company.CompanyName}MacroLevel") == company.MacroLevels.Count(rung => rung.Edge <= level),
                $"The bonuses of {company.CompanyName} do not match its level, {level}.");
        }
        Findings.Require(Math.Abs(spent - price) < Tolerance, $"Half a purchase: {spent} are spent on levels that cost {price}.");
        return new Books(levels, (earned - StartCash) / m_PerSecond);
    }

    /// <summary>Reads a copy, so that what a kill has left is there for the game itself to sort out.</summary>
    public Books ReadCopy(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("vendarine-");
        try
        {
            StoredRows.CopyFolder(folder, copy.FullName);
            return Read(copy.FullName);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static void Write()
    {
        foreach (var company in CompanyCatalog.Of(LocationName.Vendar).Skip(1).Take(LevelledRows))
        {
            company.Save.LevelData.AddLevel(1);
            company.Save.IsBought.Set(true);
        }
        new SoftLocationSave(LocationName.Vendar).Add(StartCash);

        // No popup may get in the way of the clicks.
        new SpecialOfferSave().IsStarted.Set(true);
        for (int trigger = 0; trigger < RateUsFile.Load().Count(); trigger++) PlatformPrefs.SetBool($"IsRateUs{trigger}", true);
    }

    /// <param name="Levels">Bought since the save was made.</param>
    /// <param name="SecondsPaid">The earnings, as the time that they stand for.</param>
    public sealed record Books(int Levels, double SecondsPaid)
    {
        public void RequireNoLessThan(Books earlier) =>
            Findings.Require(
                Levels >= earlier.Levels && SecondsPaid >= earlier.SecondsPaid, $"Committed was {earlier}, left is {this}.");
    }

    private sealed record Account(CompanyData Company, Vector2 Button);
}
