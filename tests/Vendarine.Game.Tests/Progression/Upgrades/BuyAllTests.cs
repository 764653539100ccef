/*
 * Checks the button that buys upgrades in bulk. It appears with one particular manager, or when a
 * test sets that manager's flag directly, and is gone after a world reset. A tap walks the rows
 * for one currency from the cheapest up, buys what the balance covers and pays in a single step.
 * The tests set balances one unit around a price to pin down where it must stop.
 */
namespace Vendarine.Game.Tests;

public class BuyAllTests : PurchaseTestBase
{
    private const string BuyAll = "Buy all";

    [Fact]
    public void TheButtonsComeWithTheAssistantAndGoWithAReset()
    {
        Assert.Empty(Game.FindAll<UpgradesItemFastBuy>());

        BuyWithExactChange(Rows<ManagerItemQuickActivation>().Single());
        Assert.Equal(2, Game.FindAll<UpgradesItemFastBuy>().Count);

        Game.Restart().EnterWorld();
        Assert.Equal(2, Game.FindAll<UpgradesItemFastBuy>().Count);

        Game.Find<LocationRoot>().ResetWorld();
        Game.Step();
        Assert.Empty(Game.FindAll<UpgradesItemFastBuy>());
    }

    [Theory]
    [InlineData(Currencies.Soft)]
    [InlineData(Currencies.Prestige)]
    public void ItBuysTheCheapestThatTheBalanceCoversAndPaysOnce(Currencies currency)
    {
        World.IsQuickActivationManager.Set(true);
        var (rows, wallet) = (Upgrades(currency), World.GetWallet(currency));
        Open(rows[0]);
        Assert.False(Game.CanTap(BuyAll));

        // Enough for the first row twice over, but not for the second after it.
        SetBalance(currency, rows[0].Cost + rows[1].Cost - 1);
        Assert.True(Game.CanTap(BuyAll));
        Game.Tap(rows[0]);
        Assert.False(Game.CanTap(BuyAll));

        // One less than the fourth row costs, so the button can buy rows 1 and 2 but must stop
        // before row 3.
        double change = rows[3].Cost - 1;
        SetBalance(currency, rows[1].Cost + rows[2].Cost + change);
        List<double> balances = [];
        // Records each new balance. A single entry equal to the change proves that both rows were
        // paid for together.
        wallet.OnCountChanged.ListenForever(balances.Add);
        Game.Tap(BuyAll);

        // Row 0 was bought by hand above, so three rows are bought in all.
        Assert.Equal(rows[..3], Rows<UpgradesItemBase>().Where(row => row.IsBought));
        Assert.Equal([change], balances);
        // Rows from further down the list take the places of the bought ones, which keeps twenty
        // on screen.
        Assert.Equal(20, rows.Count(row => row.Node.IsActive));
        Assert.False(Game.Find<PopUpHolder>().Node.IsShown);
        Assert.False(Game.CanTap(BuyAll));

        // One more unit makes the balance equal to the price of row 3, which is enough to enable
        // the button again.
        wallet.Add(1);
        Assert.True(Game.CanTap(BuyAll));
    }

    [Fact]
    public void ItSkipsLevelsThatACompanyAtTheTopCannotTake()
    {
        World.IsQuickActivationManager.Set(true);
        var rows = Upgrades(Currencies.Prestige);
        var full = Rows<UpgradesItemPrestigeAddLevels>()[0];
        var company = full.DebugData;
        // Adding the maximum to the current level is enough to bring the company to its top, where
        // this row has no levels left to give.
        company.Save.LevelData.AddLevel(company.MaxLevel);
        SetBalance(Currencies.Prestige, 2 * rows.Sum(row => row.Cost));
        Open(rows[0]);

        Game.Tap(BuyAll);

        Assert.Equal(rows.Where(row => row != full), rows.Where(row => row.IsBought));
        // With twice the total in hand, the rest is the total plus the price of the skipped row.
        // If all rows cost 100 and that one 10, then 200 - 90 = 110 remain, and 109 is accepted to
        // allow for rounding.
        Assert.InRange(World.Prestige.Count, rows.Sum(row => row.Cost) + full.Cost - 1, double.MaxValue);
    }

    [Fact]
    public void ItReachesBeyondTheListedRowsAndLeavesAFriendlyLine()
    {
        World.IsQuickActivationManager.Set(true);
        var rows = Upgrades(Currencies.Soft);
        // Covers all rows twice, so price cannot be what stops the button at the twenty that are
        // listed.
        SetBalance(Currencies.Soft, 2 * rows.Sum(row => row.Cost));
        Open(rows[0]);
        Assert.False(Game.Shows("Well done!"));

        Game.Tap(BuyAll).Run(0.5);

        Assert.All(rows, row => Assert.True(row.IsBought));
        Assert.True(Game.Shows("Well done!"));
    }
}
