/*
 * Checks the upgrades sold for cash and for prestige: what each kind changes, how long it lasts
 * and which rows the lists show. A test usually brings a row within reach, buys it with exact
 * change and reads the company's save or the world's wallets. Several tests finish with the same
 * check of both lists, because a purchase, a reset or a change of level can alter which rows are
 * for sale.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public class UpgradesTests : PurchaseTestBase
{
    [Theory]
    [InlineData(Currencies.Soft, 1)]
    [InlineData(Currencies.Soft, 10)]
    [InlineData(Currencies.Prestige, 1)]
    [InlineData(Currencies.Prestige, 10)]
    public void AProfitUpgradeMultipliesItsCompaniesOnly(Currencies currency, int companies)
    {
        var row = Reach(Upgrades(currency).OfType<UpgradesItemProfitBase>().First(row => row.DatasCount == companies));
        Assert.Equal(companies == 1 ? $"Profit x{row.m_ProfitX}" : $"All profits x{row.m_ProfitX}", row.m_DescriptionTxt.Text);

        BuyWithExactChange(row);

        // Companies that the row does not name must stay at a factor of 1, so an upgrade that
        // spreads too far fails as well.
        Assert.All(CompanyCatalog.Of(LocationName.Vendar), company =>
            Assert.Equal(row.m_Datas.Contains(company) ? row.m_ProfitX : 1, company.Save.UpgradeProfit.Value));
    }

    [Fact]
    public void InvestorUpgradesAddUpUntilAPrestigeReset()
    {
        UpgradesItemInvestorsBase[] rows = [Rows<UpgradesItemSoftInvestors>()[0], Rows<UpgradesItemPrestigeInvestors>()[0]];
        var percent = World.Prestige.ProfitPercent;

        foreach (var row in rows)
            BuyWithExactChange(Reach(row));
        // The percentages are added to the default and not multiplied: a default of 2 with rows of
        // 1 and 3 would give 6.
        Assert.Equal(percent.DefaultValue + rows.Sum(row => row.m_InvestorsPercentAdd), percent.Value);

        Game.Find<LocationRoot>().ResetFromPrestige();
        Game.Step();

        Assert.True(percent.IsDefault);
        Assert.DoesNotContain(Rows<UpgradesItemBase>(), row => row.IsBought);
        AssertFirstTwentyForSaleAreListed();
    }

    [Fact]
    public void AddedLevelsHoldThePopupsBackUntilTheScreenCloses()
    {
        var row = Reach(Rows<UpgradesItemPrestigeAddLevels>()[0]);
        int before = row.DebugData.Save.LevelData.Level;

        BuyWithExactChange(row);

        Assert.Equal(before + row.m_AddLevels, row.DebugData.Save.LevelData.Level);
        // The popups must wait while the upgrade screen covers the world, and closing it releases
        // them.
        Assert.False(Game.Find<PopUpHolder>().Node.IsShown);
        Game.Tap(Game.Find<UpgradesScreen>().Node.Locate<DownWindowCloseBttn>());
        Assert.True(Game.Find<PopUpHolder>().Node.IsShown);
    }

    [Fact]
    public void AddedLevelsThatReachABonus_ShowItsToastOnlyOnceTheScreenCloses()
    {
        var row = Reach(Rows<UpgradesItemPrestigeAddLevels>()[0]);
        var (company, levels) = (row.DebugData, row.DebugData.Save.LevelData);
        // The rung must lie at least as high as the levels sold, or the start level computed next
        // would be negative. The purchase then lands exactly on its edge.
        var rung = company.MacroLevels.First(rung => rung.Edge >= row.m_AddLevels);
        levels.AddLevel(rung.Edge - row.m_AddLevels);
        var toast = Game.Find<MacroBustersPopup>();
        var text = $"{company.CompanyDescription} - {rung.Buster!.Description}";

        BuyWithExactChange(row);
        // Ten seconds is far longer than a toast takes to appear, so it is really being held back
        // and not merely late.
        Game.Run(10);
        Assert.Equal(rung.Edge, levels.Level);
        Assert.False(Game.Shows(text));

        Game.Tap(Game.Find<UpgradesScreen>().Node.Locate<DownWindowCloseBttn>()).Run(0.5);
        Assert.True(toast.Node.IsShown && Game.Shows(text));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(0, false)]
    public void AddedLevelsAreSoldOnlyWhileTheCompanyHasLevelsToGain(int levelsBelowTop, bool isSold)
    {
        var row = Reach(Rows<UpgradesItemPrestigeAddLevels>()[0]);
        var (company, levels) = (row.DebugData, row.DebugData.Save.LevelData);
        company.Save.IsBought.Set(true);
        // Leaves exactly as much room below the top as the row sells, so it is for sale at first.
        levels.AddLevel(company.MaxLevel - row.m_AddLevels - levels.Level);
        SetBalance(Currencies.Prestige, row.Cost);
        Open(row);
        Assert.True(Game.CanTap(row));

        // The company climbs while the list is on screen: at its top the row leaves, and the next one fills the list.
        levels.AddLevel(row.m_AddLevels - levelsBelowTop);

        // The climb ends at the top level minus levelsBelowTop. With 10 levels left the row stays
        // and can be tapped; with 0 it is neither listed nor tappable.
        Assert.Equal((isSold, isSold), (row.Node.IsActive, Game.CanTap(row)));
        AssertFirstTwentyForSaleAreListed();
        if (isSold)
            Game.Tap(row);
        // When sold, the company ends exactly at its top and the full price is gone. When not, the
        // balance is untouched.
        Assert.Equal((company.MaxLevel, isSold ? 0 : row.Cost), (levels.Level, World.Prestige.Count));
    }

    [Theory]
    [InlineData(Currencies.Soft)]
    [InlineData(Currencies.Prestige)]
    public void AListShowsTwentyRowsAndTheNextOneArrivesInTheRightState(Currencies currency)
    {
        AssertFirstTwentyForSaleAreListed();
        var rows = Upgrades(currency);

        BuyWithExactChange(rows[1]);

        AssertFirstTwentyForSaleAreListed();
        // Index 20 is the twenty-first row, which moves up when one of the first twenty is bought.
        // Exact change left nothing to spend, so it must arrive grey.
        Assert.True(IsGrey(rows[20]));
        Assert.False(Game.CanTap(rows[20]));

        Game.Restart().EnterWorld();
        // The restart builds new row objects, so the bought row is recognised by its node's name
        // and not by reference.
        Assert.Equal([rows[1].Node.Name], Rows<UpgradesItemBase>().Where(row => row.IsBought).Select(row => row.Node.Name));
        AssertFirstTwentyForSaleAreListed();
    }

    /// <summary>
    /// Checks both currencies at once. The rows shown must be exactly the first twenty for sale, in
    /// list order, or fewer when fewer are left.
    /// </summary>
    private void AssertFirstTwentyForSaleAreListed() => Assert.All([Upgrades(Currencies.Soft), Upgrades(Currencies.Prestige)], rows =>
        Assert.Equal(rows.Where(row => row.IsForSale).Take(20), rows.Where(row => row.Node.IsActive)));
}
