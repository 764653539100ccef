/*
 * Checks the managers and upgrades screens: their rows, the dots in the bottom bar, the balance in
 * the header and the closing text of a finished tab. The base class supplies the game and the row
 * lookups, while tests change wallets and saves directly and then open the screens by tapping.
 * Rows are looked up again after a restart.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public class PurchaseScreenTests : PurchaseTestBase
{
    /// <summary>
    /// Single also requires that exactly one purchase screen is open, so a test must open one
    /// before reading the header.
    /// </summary>
    private Node Header => ((Sheet)Game.FindAll<PurchaseScreen>().Single(screen => screen.IsVisible).Node).Header;

    [Fact]
    public void TheDotLightsWhenMoreIsAffordableOutOfSight()
    {
        var dot = Game.View<BottomBar>().Managers.Dot;
        var managers = Rows<ManagerItemAutomatization>();
        // A large prestige balance alone does not light the dot.
        SetBalance(Currencies.Prestige, 1e30);
        Assert.False(dot.IsActive);

        World.Soft.Add(managers[0].Cost);
        Assert.True(dot.IsActive);

        Game.Tap("Managers");
        World.Soft.Add(managers[1].Cost);
        Game.Tap("Investors");
        World.Soft.Add(1);
        // The second manager became affordable while the list was open, so it counts as seen. One
        // more coin after the change of tab brings nothing new, and the dot stays dark until the
        // third is affordable.
        Assert.False(dot.IsActive);

        World.Soft.Add(managers[2].Cost);
        Assert.True(dot.IsActive);

        SetBalance(Currencies.Soft, 0);
        Assert.False(dot.IsActive);
    }

    [Theory]
    [InlineData(typeof(ManagerItemSoftUpgradeCost), "Everyone is hired. What a team!")]
    [InlineData(typeof(ManagerItemPrestigeUpgradeCost), "Everyone is hired. What a team!")]
    [InlineData(typeof(UpgradesItemPrestigeAddLevels), "You have bought every upgrade here. Well done!")]
    public void NothingIsSoldForACompanyAtItsTopLevelAndTheTabEndsWithoutIt(Type kind, string end)
    {
        // The position is kept rather than the row, since the restart needs a fresh lookup.
        int index = Rows<BuyItemBase>().FindIndex(kind.IsInstanceOfType);
        var row = (WalletItemBase)Rows<BuyItemBase>()[index];
        // The closing text appears only when the tab has nothing left to sell, so every other row
        // is bought first.
        foreach (var other in RowsBeside(row))
        {
            SetBalance(other.Currency, other.Cost);
            other.BuyAction();
        }
        var company = row is ManagerItemCompanyBase manager ? manager.m_Data : ((UpgradesItemPrestigeAddLevels)row).DebugData;
        company.Save.IsBought.Set(true);
        company.Save.LevelData.AddLevel(company.MaxLevel);
        double factor = company.Save.UpgradeFactor.Value;

        Game.Restart().EnterWorld().Run(0.5);
        row = (WalletItemBase)Rows<BuyItemBase>()[index];
        // With twice the cost in the wallet, a dark dot cannot be explained by a lack of money.
        SetBalance(row.Currency, 2 * row.Cost);
        var bar = Game.View<BottomBar>();
        Assert.False((row is ManagerItemBase ? bar.Managers : bar.Upgrades).Dot.IsActive);

        Open(row);
        Assert.False(row.Node.IsActive);
        Assert.True(Game.Shows(end));

        // A press that was on its way when the row went.
        var wallet = World.GetWallet(row.Currency);
        double balance = wallet.Count;
        // Raised on the button itself, because a hidden row cannot be tapped. The press must leave
        // the purchase flag, the balance and the upgrade factor alone.
        row.m_Bttn.Clicked.Raise();
        Assert.Equal((false, balance, factor), (row.IsBought, wallet.Count, company.Save.UpgradeFactor.Value));
    }

    [Theory]
    [InlineData("Managers")]
    [InlineData("Upgrades")]
    public void TheHeaderFollowsTheBalances(string screen)
    {
        World.Soft.Add(1234);
        Game.Tap(screen).Run(0.5);
        Assert.Equal("1,234", Balance());

        // The header switches from cash to the prestige balance together with the tab.
        Game.Tap("Investors");
        World.Prestige.Add(5.5e6);
        Assert.Equal("5.5 million", Balance());

        Game.Find<LocationRoot>().ResetWorld();
        Game.Step();
        Assert.Equal("0", Balance());
    }

    /// <summary>
    /// Once all of the world's tokens are used, the gold tab counts bitcoins instead of gold, and
    /// its header leads to the bitcoin exchange. The balances 37 and 73 differ so that the text
    /// tells which one is shown.
    /// </summary>
    [Theory]
    [InlineData(false, "37", typeof(GoldTicketsExchange))]
    [InlineData(true, "73", typeof(ExchangeTab))]
    public void TheGoldTabsCounterFollowsItsBalanceAndLeadsToItsExchange(bool isLadderOpen, string shown, Type exchange)
    {
        var screen = Game.Find<UpgradesScreen>();
        if (isLadderOpen)
            World.Token.SetAllUsed();
        Game.Tap("Upgrades").Tap("Gold");
        Common.Tokens.Set(37);
        Common.Special.Set(73);
        Assert.Equal(shown, Balance());

        Game.Tap(Header).Run(1);

        Assert.False(screen.IsVisible);
        Assert.True(Game.FindAll<Component>().First(exchange.IsInstanceOfType).Node.IsShown);
    }

    [Theory]
    [InlineData(LocationName.Vendar)]
    [InlineData(LocationName.OwnBusiness)]
    [InlineData(LocationName.ConstructionEmpire)]
    public void EveryWorldHasFullListsWhoseTextsFit(LocationName world)
    {
        MoveTo(world);
        var rows = Rows<BuyItemBase>();
        // Inactive rows are switched on so that their texts are laid out and measured too.
        rows.ForEach(row => row.Node.IsActive = true);
        // A very long amount stands in for the widest price a row has to hold.
        rows[0].m_CostTxt.Text = "999.999 quattuorquinquagintillion";
        // Overflow can be judged only after the new text has gone through a layout pass.
        Game.Step().Stage.Root.UpdateLayout();

        Assert.Equal(31, Rows<ManagerItemBase>().Count);
        Assert.True(Upgrades(Currencies.Soft).Count >= 60 && Upgrades(Currencies.Prestige).Count >= 20);
        Assert.Equal(5, Rows<UpgradesItemBase>().DistinctBy(row => row.GetType()).Count());
        Assert.All(rows.SelectMany(row => row.Node.FindAll<Label>()), label =>
            Assert.True(label is { Text.Length: > 0, Overflows: false }, $"{label.Node.FindAbove<BuyItemBase>()!.Node}: {label.Text}"));
    }

    /// <summary>
    /// The handlers are called directly on closed screens. Screens and rows are gathered before the
    /// counter is read, as building those lists allocates; after that, a single allocated object on
    /// this thread breaks the equality.
    /// </summary>
    [Fact]
    public void ClosedListsFollowTheCashWithoutAllocating()
    {
        var (screens, rows) = (Game.FindAll<PurchaseScreen>(), Rows<BuyItemBase>());
        World.Soft.Add(1e30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var screen in screens)
            screen.OnMoneyUpd(2e30);
        foreach (var row in rows)
            row.OnCurrencyUpdated(2e30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The other rows of a row's tab.</summary>
    private static IEnumerable<WalletItemBase> RowsBeside(WalletItemBase row) =>
        row.Node.FindAbove<BuyContent>()!.Node.FindAll<WalletItemBase>(includeInactive: true).Where(other => other != row);

    /// <summary>
    /// The header must hold exactly two labels, and the balance is the second.
    /// </summary>
    private string Balance() => Header.FindAll<Label>().Skip(1).Single().Text.TrimEnd();
}
