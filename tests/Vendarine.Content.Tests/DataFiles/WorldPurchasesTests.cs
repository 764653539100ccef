/*
 * Checks that WorldPurchases refuses faulty upgrades, managers and megatokens, and that the real
 * worlds offer enough upgrades. The constructor asks for its files by name through a delegate,
 * which lets the first test spoil one file and leave the others sound. The second test loads a
 * world as a scene and counts the upgrade items in it.
 */
namespace Vendarine.Content.Tests;

public class WorldPurchasesTests
{
    /// <summary>
    /// Both lists use the name a, while the row that expects a duplicate repeats it within the cash
    /// list.
    /// </summary>
    private const string Upgrades = """
        {"cash": [{"name": "a", "cost": 10, "title": "fresh-paint", "company": "ferry", "profit": 2},
                  {"name": "b", "cost": 20, "title": "fresh-paint", "investorPercent": 1}],
         "investors": [{"name": "a", "cost": 5, "title": "new-wing", "company": "tea-house", "levels": 10}]}
        """;

    /// <summary>
    /// An upgrade must have exactly one effect: profit together with investorPercent is refused,
    /// and so is levels without a company.
    /// </summary>
    [Theory]
    [InlineData("upgrades.json", "\"b\"", "\"a\"", "'a' is listed twice")]
    [InlineData("upgrades.json", "ferry", "sawmill", "no company 'sawmill'")]
    [InlineData("upgrades.json", "\"profit\": 2", "\"levels\": 2", "only investors can buy")]
    [InlineData("upgrades.json", "\"profit\": 2", "\"profit\": 2, \"investorPercent\": 1", "one effect")]
    [InlineData("upgrades.json", "\"company\": \"tea-house\", ", "", "one effect")]
    [InlineData("managers.json", "ferry", "fairy", "no company 'fairy'")]
    [InlineData("managers.json", "ferry", "tea-house", "'tea-house' is listed twice")]
    [InlineData("managers.json", "poppy", "lian", "'lian' is listed twice")]
    [InlineData("managers.json", "poppy", "nobody", "nobody has the id")]
    [InlineData("megatokens.json", "\"level\": 1", "\"level\": 0", "levels 1, 2 and 3")]
    [InlineData("megatokens.json", "\"level\": 3", "\"level\": 4", "levels 1, 2 and 3")]
    public void AFaultyFileIsRefusedByName(string file, string sound, string faulty, string fault)
    {
        DataFile Open(string name)
        {
            // The upgrades come from the short text above and the other files from Vendar's real
            // data, so the ids in those rows must exist there.
            string json = name == "upgrades.json" ? Upgrades : ContentFiles.ReadText($"data/worlds/Vendar/{name}");
            return new(name, name == file ? json.Replace(sound, faulty) : json);
        }

        var error = Assert.Throws<InvalidDataException>(() => new WorldPurchases(LocationName.Vendar, Open));

        Assert.StartsWith(file, error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData(LocationName.Vendar)]
    [InlineData(LocationName.OwnBusiness)]
    [InlineData(LocationName.ConstructionEmpire)]
    public void EveryWorldSellsPlentyOfUpgradesOfEveryKind(LocationName world)
    {
        using var game = HeadlessGame.StartInWorld();
        SceneLoader.Instance.LoadScene(world);

        var upgrades = game.Run(0.1).FindAll<UpgradesItemBase>(includeInactive: true);

        // Makes sure that the counts below belong to the world asked for and not to the one the
        // game started in.
        Assert.Equal(world, game.Find<LocationRoot>().LocationName);
        // The two counts are lower bounds, so upgrades can be added freely, but the number of item
        // types is exact and changes with a new type.
        Assert.True(upgrades.Count(upgrade => upgrade.Currency == Currencies.Soft) >= 60);
        Assert.True(upgrades.Count(upgrade => upgrade.Currency == Currencies.Prestige) >= 20);
        Assert.Equal(5, upgrades.DistinctBy(upgrade => upgrade.GetType()).Count());
    }
}
