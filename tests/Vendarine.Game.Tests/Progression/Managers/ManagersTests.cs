/*
 * Checks hiring managers: that a hired one makes its company earn unaided and survives a restart,
 * and that managers who cut level costs combine until a reset. Purchases go through the helpers of
 * PurchaseTestBase, and the results are read from the wallets, rows and saved counter.
 */
namespace Vendarine.Game.Tests;

public class ManagersTests : PurchaseTestBase
{
    private static int ManagersCounted => PlatformPrefs.GetInt(CustomKeys.TOTAL_MANAGERS_BOUGHT, 0);

    [Fact]
    public void TheFirstManagerRunsTheFreeCompanyAndStaysHired()
    {
        var manager = Rows<ManagerItemAutomatization>()[0];
        Assert.InRange(manager.Cost, 1, 1000);

        BuyWithExactChange(manager);
        // The purchase used up the balance, so cash above 0 can only come from the company running
        // by itself.
        Game.RunUntil(() => World.Soft.Count > 0, limitSeconds: 5);

        World.Soft.Add(manager.Cost);
        // Buying a hired manager again must neither charge nor count. A charge would take the
        // whole cost just added and leave only the small income.
        manager.BuyAction();
        Assert.True(World.Soft.Count > manager.Cost);
        Assert.Equal(1, ManagersCounted);

        Game.Restart().EnterWorld();
        Assert.False(Rows<ManagerItemAutomatization>()[0].Node.IsActive);
    }

    [Theory]
    [InlineData(LocationName.Vendar, 1)]
    [InlineData(LocationName.OwnBusiness, 0)]
    public void BothCostCutsMultiplyUntilAReset(LocationName world, int counted)
    {
        MoveTo(world);
        var forCash = Rows<ManagerItemSoftUpgradeCost>()[0];
        // Matched by company, so both cuts act on the same level price.
        var forInvestors = Rows<ManagerItemPrestigeUpgradeCost>().Single(row => row.m_Data == forCash.m_Data);
        var company = forCash.m_Data;
        Assert.Equal($"{company.CompanyDescription} levels\ncost 99.9% less", forCash.m_DescriptionTxt.Text);
        Assert.Equal($"{company.CompanyDescription} levels\ncost 10% less", forInvestors.m_DescriptionTxt.Text);

        BuyWithExactChange(forCash);
        BuyWithExactChange(forInvestors);

        // 99.9% less leaves 0.001 and 10% less leaves 0.9, together 0.0009. The float literals
        // reproduce the rounding of the game's values, since the comparison is exact.
        Assert.Equal((double)0.001f * 0.9f, company.Save.UpgradeFactor.Value);
        Assert.Equal(counted, ManagersCounted);

        Game.Find<LocationRoot>().ResetFromPrestige();
        Game.Step();

        Assert.Equal(1, company.Save.UpgradeFactor.Value);
        Assert.True(forCash.Node.IsActive && forInvestors.Node.IsActive);
        Assert.True(IsGrey(forInvestors));
    }
}
