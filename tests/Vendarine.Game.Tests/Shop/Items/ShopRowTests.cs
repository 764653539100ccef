/*
 * Covers the shop's boost and warp rows, its tabs and the routes that lead to the diamond packs.
 * Most tests set a balance, tap a row, answer its question and compare what the player then holds.
 * Conditions such as enough diamonds, a hired manager or cash below its cap are changed between
 * steps, because a row has to respect them both when it is tapped and when the question is
 * answered.
 */
using static Vendarine.Game.Tests.Shopping;

namespace Vendarine.Game.Tests;

public sealed class ShopRowTests
{
    /// <summary>
    /// The last four numbers follow the order of Holdings after its diamonds. Just one of them is
    /// non-zero in a row, so a grant to the wrong balance fails.
    /// </summary>
    [Theory]
    [InlineData("x3 Multiplier", "Multiplier x3", RewardType.Multiplier3, 3, 0, 0, 0)]
    [InlineData("x12 Multiplier", "Multiplier x12", RewardType.Multiplier12, 12, 0, 0, 0)]
    [InlineData("x27 Multiplier", "Multiplier x27", RewardType.Multiplier27, 27, 0, 0, 0)]
    [InlineData("Speed Up", "Speed-up", RewardType.SpeedUp1, 0, 1, 0, 0)]
    [InlineData("Speed Up Deluxe", "Deluxe speed-up", RewardType.SpeedUp3, 0, 0, 3, 0)]
    [InlineData("Add Watch X2", "x2 Ad boost", RewardType.AdBoost, 0, 0, 0, 2)]
    public void ABoostIsSoldForExactlyItsCostAndOnlyAfterAYes(
        string name, string reward, RewardType picture, int multiplier, int speedUps, int speedUpStock, int adFactor)
    {
        using var game = HeadlessGame.StartInWorld().OpenShop("Boosts");
        var row = game.Row(name);

        // One short must lead to the offer of more diamonds, while the exact price set next must
        // be enough.
        SetDiamonds(row.Cost - 1);
        Assert.True(game.Tap(row.m_BuyBttn).ShowsWindow<BuyHardPopup>());
        game.Tap("Not now");
        SetDiamonds(row.Cost);
        game.Tap(row.m_BuyBttn).Tap("No");
        Assert.Equal((row.Cost, 0, 0, 0, 0), Holdings());

        game.Tap(row.m_BuyBttn).Tap("Yes");
        Assert.Equal((0, multiplier, speedUps, speedUpStock, adFactor), Holdings());
        // Searched inside the popup, so that the same words on a shop row cannot satisfy it.
        Assert.Contains(game.Find<RewardPopup>().Node.FindAll<Label>(), label => label.Text == reward);
        Assert.True(game.HasLogged($"### Show {picture}"));
        Assert.True(game.Shows($"x{multiplier}"));
    }

    [Fact]
    public void NothingIsGrantedWhenTheDiamondsAreGoneByTheTimeOfTheYes()
    {
        using var game = HeadlessGame.StartInWorld().OpenShop("Boosts");
        var row = game.Row("x3 Multiplier");
        SetDiamonds(row.Cost);
        game.Tap(row.m_BuyBttn);

        // The balance drops while the question is open, so the price has to be checked again on
        // the Yes. The one diamond left must stay.
        SetDiamonds(1);
        game.Tap("Yes");

        Assert.Equal((1, 0, 0, 0, 0), Holdings());
        Assert.True(game.ShowsWindow<BuyHardPopup>());
    }

    [Fact]
    public void StockIsUsedForFreeAndThenTheRowSellsAgain()
    {
        using var game = HeadlessGame.StartInWorld().OpenShop("Boosts");
        var speedUp = game.Row("Speed Up");
        Common.SpeedUpForUse.Add(2);
        // While stock is held the row offers Use in place of a purchase; two uses empty it and
        // bring the purchase back.
        Assert.False(game.CanTap(speedUp.m_BuyBttn));

        game.Tap("Use").Tap("Use");
        // Using a speed-up opens no reward window, unlike the multiplier used further down.
        Assert.False(game.ShowsWindow<RewardPopup>());
        Assert.True(game.CanTap(speedUp.m_BuyBttn));

        Common.Multipliers.GetSave(MultiplierXSave.Type.x12).Add(1);
        game.Tap("Use").Tap("Great!");
        Assert.Equal((0, 12, 2, 0, 0), Holdings());
        Assert.False(game.Shows("Use"));
    }

    [Theory]
    [InlineData(TimeWarpSave.Type.warp1d)]
    [InlineData(TimeWarpSave.Type.warp7d)]
    [InlineData(TimeWarpSave.Type.warp14d)]
    public void AWarpNeedsAManagerAndThenPaysWhatItsRowSays(TimeWarpSave.Type type)
    {
        using var game = HeadlessGame.StartInWorld().OpenShop("Warps");
        var row = game.Row(type.ToString());
        var stock = Common.TimeWarps.GetSave(type);
        SetDiamonds(row.Cost);

        // Without a manager a warp would earn nothing, so both buying and using end in a message
        // and cost neither diamonds nor stock.
        game.Tap(row.m_BuyBttn).Tap("OK");
        stock.Add(1);
        game.Tap("Use").Tap("OK");
        Assert.Equal((row.Cost, 1), (Common.Hard.Count, stock.Value));

        HireFirstManager();
        // The number behind the warp type is its length in hours.
        double income = game.Find<LocationRoot>().CalculateOfflineIncomeByTimeWarp((int)type);
        game.Tap("Boosts").Tap("Warps");
        Assert.True(game.Shows(income.GetFormat().ToString().TrimEnd()));

        game.Tap("Use").Tap("Great!").Tap(row.m_BuyBttn).Tap("Yes");
        Assert.Equal((0, 0), (Common.Hard.Count, stock.Value));
        // One warp came from stock and one was bought, hence twice the income; the small margin
        // allows for earnings in the frames between.
        Assert.InRange(World.Soft.Count / income, 2, 2.001);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWarpRowFollowsABoostThatStartsOrEndsWhileItIsOnScreen(bool isProfit)
    {
        using var game = HeadlessGame.StartInWorld();
        HireFirstManager();
        var root = game.Find<LocationRoot>();
        // Recalculated on each call, so it gives the plain amount, the boosted one and the plain
        // one again as the boost comes and goes. Trailing space is trimmed to match the label.
        string Pays() => root.CalculateOfflineIncomeByTimeWarp((int)TimeWarpSave.Type.warp1d).GetFormat().ToString().TrimEnd();
        string plain = Pays();
        game.OpenShop("Warps");

        if (isProfit)
            World.AdsProfit.AddAds();
        else
            World.AdsSpeed.Add();
        string boosted = Pays();
        Assert.True(game.Run(0.1).Shows(boosted));

        // One ad's worth of time ends the boost with the row still on screen, which must then drop
        // the boosted amount without being reopened.
        game.PassTime(TimeSpan.FromHours(AdsBoosterSave.ADD_HOURS)).Run(1.5);
        Assert.Equal(plain, Pays());
        Assert.True(game.Shows(plain) && !game.Shows(boosted));
    }

    [Fact]
    public void NoWarpIsSoldOrSpentWhileTheCashIsAtItsCap()
    {
        using var game = HeadlessGame.StartInWorld().OpenShop("Warps");
        var row = (StockedShopItem)game.Row(nameof(TimeWarpSave.Type.warp7d));
        var (stock, express) = (Common.TimeWarps.GetSave(TimeWarpSave.Type.warp7d), Common.TimeWarps.GetSave(TimeWarpSave.Type.warp3h));
        var sideButton = game.Find<TimeWarpSideBttn>();
        HireFirstManager();
        SetDiamonds(row.Cost);
        SetCash(NumExtensions.MAX_VALUE);

        // At the cap a warp could add nothing, so the purchase, the stocked warp and the express
        // button must all be closed.
        Assert.False(game.CanTap(row.m_BuyBttn));
        stock.Set(1);
        express.Set(1);
        Assert.False(game.CanTap(row.m_UseBttn));
        // Tapping Shop while the shop is open closes it, which uncovers the side button.
        Assert.False(game.Tap("Shop").Run(1).CanTap(sideButton));
        Assert.Equal((row.Cost, 1, 1), (Common.Hard.Count, stock.Value, express.Value));

        // Below the cap all three work again, with nothing lost in the meantime.
        SetCash(1);
        game.Tap(sideButton).Tap("Great!").Tap("Shop").Run(0.3).Tap(row.m_UseBttn).Tap("Great!");
        Assert.Equal((0, 0), (stock.Value, express.Value));
        Assert.True(World.Soft.Count > 1);
        Assert.True(game.CanTap(row.m_BuyBttn));
    }

    [Fact]
    public void AWarpWhoseQuestionIsAnsweredOnceTheCashIsAtItsCapTakesNoDiamonds()
    {
        using var game = HeadlessGame.StartInWorld().OpenShop("Warps");
        var row = (ShopHardItemBase)game.Row(nameof(TimeWarpSave.Type.warp7d));
        HireFirstManager();
        SetDiamonds(row.Cost);
        SetCash(1);

        game.Tap(row.m_BuyBttn).Run(0.5);
        // The cap is reached between the question and the answer, so the check made when the row
        // was tapped is not enough.
        SetCash(NumExtensions.MAX_VALUE);
        game.Tap("Yes").Run(0.5);

        Assert.Equal(row.Cost, Common.Hard.Count);
    }

    [Fact]
    public void TheShopOpensOnItsFirstTabAndLaterWhereItWasLeft()
    {
        using var game = HeadlessGame.StartInWorld();
        Assert.True(game.Tap("Shop").Run(0.5).Shows("Claim investors"));

        // The shop is closed and reopened while on its second visited tab, and must return there
        // and not to the claim.
        game.Tap("Warps").Tap("Shop").Run(1).Tap("Shop").Run(0.5);

        Assert.True(game.Shows("Skip the wait"));
    }

    [Fact]
    public void TheLongestAmountsFitOnEveryTab()
    {
        using var game = HeadlessGame.StartInWorld();
        // Extreme values, so that the labels have to hold the longest numbers.
        World.Prestige.Add(9.99999e167);
        World.Soft.Add(1e300);
        SetDiamonds(9_999_999);
        HireFirstManager();

        game.Tap("Shop").Run(0.5);
        // AsEnumerable selects the LINQ Reverse, which leaves the source as it is, over one that
        // works in place. Going backwards means the tab the shop opened on is tapped last, as a
        // real change.
        foreach (var tab in game.Find<ShopScreen>().Node.FindAll<TabButton>().AsEnumerable().Reverse())
        {
            game.Tap(tab).Run(0.3);
            // Selecting the texts makes a failure name the labels that do not fit.
            Assert.Empty(game.VisibleLabels.Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    [Fact]
    public void EveryWayToMoreDiamondsEndsAtThePacks()
    {
        using var game = HeadlessGame.StartInWorld();
        // A pack that can be tapped proves both that the right tab is open and that no window
        // still covers it.
        void AssertAtThePacks() => Assert.True(game.Run(0.5).CanTap(game.Pack(PurchasingManager.Products.Pile)));

        game.Tap(game.Find<TopHudCurrencyButtonHard>());
        AssertAtThePacks();

        game.Tap("Boosts").Tap(game.Row("Speed Up").m_BuyBttn).Tap("Go to the shop");
        AssertAtThePacks();

        game.Tap("Boosts").Tap("Managers").Run(0.5);
        // Two popups are stacked here, and going to the shop has to clear both.
        game.Find<ExpressTimeWarpPopup>().Show();
        game.Find<BuyHardPopup>().Show();
        game.Tap("Go to the shop");
        AssertAtThePacks();
    }

    /// <summary>
    /// Returned as one tuple so that each comparison also catches a change to a balance that should
    /// have stayed as it was.
    /// </summary>
    private static (int Diamonds, int Multiplier, int SpeedUps, int SpeedUpStock, int AdFactor) Holdings() =>
        (Common.Hard.Count, World.MultiplierX.Value, World.SpeedUpCount.Value,
            Common.SpeedUpForUse.Value, Common.AdsProfitMultiplier.Value);
}
