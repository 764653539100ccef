/*
 * Checks how a world's companies and macro levels are read, first from small JSON texts and then
 * from the real worlds. The theories of faults replace one piece of a sound text and pass both
 * texts to AssertRefused, which loads them through Load and expects the message to start with the
 * name of the faulty file. The remaining tests hold the real data to its limits and check the
 * message for a link to an unknown company.
 */
namespace Vendarine.Content.Tests;

public class WorldEconomyTests
{
    /// <summary>
    /// Kept apart from Companies so that one row below can search for the whole entry and list it
    /// twice.
    /// </summary>
    private const string Company = """
        {"id": "ferry", "cost": "2.5 million", "costFactor": 1.1, "income": 3, "seconds": 2,
         "ladder": "main", "tile": "#D9ECFF", "free": true}
        """;

    /// <summary>
    /// With three dollar signs, only triple braces insert a value, so the double brace that ends
    /// the JSON stays as text.
    /// </summary>
    private const string Companies = $$$"""
        {"companies": [{{{Company}}}], "ladders": {"main": [{"at": 5, "bonus": "speed x1000"}, {"at": 90, "bonus": "profit x2"}]}}
        """;

    private const string MacroLevels = """
        [{"at": 5, "bonus": "speed x2, 7 diamonds"}, {"every": 10, "from": 10, "to": 30, "cycle": ["profit x3", "2 bitcoins"]}]
        """;

    [Fact]
    public void RulesAreSpelledOutIntoRungs()
    {
        // The rule steps by 10 from 10 to 30, both included, and its cycle of two bonuses starts
        // over at the third rung: profit x3, 2 bitcoins, profit x3.
        var rungs = Load(Companies, MacroLevels).MacroLevels;

        Assert.Equal([5, 10, 20, 30], rungs.Select(rung => rung.Edge));
        Assert.True(rungs.SelectMany(rung => rung.Bonuses).ToArray() is
        [
            MacroBonusXTime { TimeX: 2 }, MacroBonusAddGold { Hard: 7 },
            MacroBonusXProfit { XProfit: 3 }, MacroBonusAddSpecial { Special: 2 }, MacroBonusXProfit { XProfit: 3 },
        ]);
    }

    [Theory]
    [InlineData("\"seconds\"", "\"secs\"", "secs")]
    [InlineData("\"income\": 3, ", "", "income")]
    [InlineData("\"income\": 3", "\"income\": 3, \"income\": 4", "income")]
    [InlineData("\"income\": 3", "\"income\": null", "income")]
    [InlineData("\"income\": 3", "\"income\": 0", "greater than 0")]
    [InlineData("2.5 million", "2.5 zillion", "not an amount")]
    [InlineData("2.5 million", "50 uncentillion", "not an amount")]
    [InlineData("#D9ECFF", "blue", "not a colour")]
    [InlineData("ferry", "fairy", "no picture")]
    [InlineData("\"ladder\": \"main\"", "\"ladder\": \"side\"", "'side', which is not there")]
    [InlineData(Company, Company + "," + Company, "listed twice")]
    [InlineData("true", "false", "no company is free")]
    [InlineData("1.1", "1", "cost factor")]
    [InlineData("{\"at\": 5, \"bonus\": \"speed x1000\"}, ", "", "fewer than two rungs")]
    [InlineData("\"at\": 90", "\"at\": 5", "do not ascend")]
    [InlineData("\"at\": 90", "\"at\": 90, \"every\": 5", "must have either")]
    [InlineData("profit x2", "speed x3000000", "overflows 32 bits")]
    [InlineData("profit x2", "5 diamonds", "one profit or speed bonus")]
    [InlineData("profit x2", "profit x0", "not a list of bonuses")]
    public void FaultyCompaniesAreRefused(string sound, string faulty, string fault) =>
        AssertRefused("companies.json", fault, Companies.Replace(sound, faulty), MacroLevels);

    /// <summary>
    /// A speed of 3000000 fits in 32 bits by itself, but with the ladder's x1000 it makes
    /// 3000000000, above the 2147483647 of an int. The top of a rule must also be one of its steps:
    /// from 10 by tens, 35 is never reached.
    /// </summary>
    [Theory]
    [InlineData("speed x2", "speed x3000000", "overflows 32 bits")]
    [InlineData("\"to\": 30", "\"to\": 35", "do not end on 35")]
    [InlineData("\"to\": 30", "\"to\": 100", "beyond the top level")]
    public void FaultyMacroLevelsAreRefused(string sound, string faulty, string fault) =>
        AssertRefused("macro-levels.json", fault, Companies, MacroLevels.Replace(sound, faulty));

    [Theory]
    [InlineData(LocationName.Vendar)]
    [InlineData(LocationName.OwnBusiness)]
    [InlineData(LocationName.ConstructionEmpire)]
    public void EveryWorldHasTenNamedCompaniesThatCanBeLevelledToTheTop(LocationName world)
    {
        using var game = HeadlessGame.Start();
        var companies = CompanyCatalog.Of(world);

        Assert.Equal(10, companies.Length);
        // The first company, and no other, is owned from the start. The sort in the next check is
        // stable, so companies of equal cost may stand side by side.
        Assert.Equal([companies[0]], companies.Where(company => company.IsPurchased));
        Assert.Equal(companies, companies.OrderBy(company => company.StartCost));
        Assert.All(companies, company =>
        {
            Assert.NotEmpty(company.CompanyDescription);
            // The levels from 0 to the top must together cost less than 1e300, which leaves room
            // below the largest double, about 1.8e308.
            Assert.True(Calculation.GetCostUpgrades(company.StartCost, company.CostFactor, 0, company.MaxLevel, 1) < 1e300);
        });
        // The four types are those matched in the test of the rungs: profit, speed, diamonds and
        // bitcoins.
        Assert.Equal(
            4, WorldEconomy.Of(world).MacroLevels.SelectMany(rung => rung.Bonuses).DistinctBy(bonus => bonus.GetType()).Count());
    }

    [Fact]
    public void ALinkToAnotherWorldsCompanyNamesItsFile()
    {
        // The file passed in is the one that holds the link, so the message leads to the line to
        // mend and not to the list of companies.
        var error = Assert.Throws<InvalidDataException>(
            () => CompanyCatalog.Get(LocationName.Vendar, "sawmill", new DataFile("links.json", "")));

        Assert.Equal("links.json: Vendar has no company 'sawmill'.", error.Message);
    }

    private static WorldEconomy Load(string companies, string macroLevels) =>
        new(new DataFile("companies.json", companies), new DataFile("macro-levels.json", macroLevels));

    /// <summary>
    /// Both files are loaded each time, so the start of the message shows that the right one is
    /// blamed.
    /// </summary>
    private static void AssertRefused(string file, string fault, string companies, string macroLevels)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(companies, macroLevels));

        Assert.StartsWith(file, error.Message);
        Assert.Contains(fault, error.Message);
    }
}
