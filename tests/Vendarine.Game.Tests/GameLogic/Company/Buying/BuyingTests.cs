/*
 * Checks how many levels a purchase gives, what it costs and when its button can be tapped. The
 * tests pick a mode, set the cash from Price, which takes a row, a starting level and a count,
 * then tap and compare level and cash. Row 0 starts owned at level 1, while row 1 starts unbought
 * at level 0, and the two are sold through different buttons.
 */
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class BuyingTests
{
    /// <summary>
    /// A first purchase falls back to one level when the mode asks for too much: X10 with cash for
    /// 4 levels buys 1, not 4.
    /// </summary>
    [Theory]
    [InlineData(UpgradeMode.X1, 14, 1)]
    [InlineData(UpgradeMode.X10, 14, 10)]
    [InlineData(UpgradeMode.X10, 4, 1)]
    [InlineData(UpgradeMode.X100, 120, 100)]
    [InlineData(UpgradeMode.MAX, 14, 14)]
    public void ThePurchaseBuysWhatTheModeAsksOrElseOneLevel(UpgradeMode mode, int affordable, int bought)
    {
        using var game = HeadlessGame.StartInWorld().Select(mode);
        var row = Main.Rows[1];
        Assert.True(game.Shows(Text(Data(1).StartCost)) && row.Buy.Button.Grayscaler.IsGrey && !game.CanTap(row.Buy.Button));
        double cash = Price(1, 0, affordable) + 1;
        SetCash(cash);

        game.Tap(row.Buy.Button);
        // The company is owned by now, so this second purchase must change neither level nor cash.
        row.Buy.Buyer.BuyAction();

        Assert.Equal((bought, cash - Price(1, 0, bought), 1), (Level(1), Cash, World.LastBoughtCompany.Value));
        Assert.True(game.CanTap(row.StartButton) && !row.Buy.Button.IsShown);
    }

    [Fact]
    public void TheSingleLevelOnOfferHonoursACostCut()
    {
        using var game = HeadlessGame.StartInWorld().Select(UpgradeMode.X100);
        Data(1).Save.UpgradeFactor.Set(0.25);
        // A hundred levels are out of reach, so a single one is on offer. A quarter of the start
        // cost buys it just if the factor of 0.25 is applied to that fallback as well.
        SetCash(Data(1).StartCost / 4);

        game.Tap(Main.Rows[1].Buy.Button);

        Assert.Equal((1, 0), (Level(1), Cash));
    }

    [Fact]
    public void TheLevelUpFollowsTheModeWhichIsRemembered()
    {
        using var game = HeadlessGame.StartInWorld().Select(UpgradeMode.X10);
        var button = Main.Rows[0].LevelUp.Button;
        // Cash for nine levels leaves the x10 button locked: unlike a first purchase, a level-up
        // does not fall back to one level.
        SetCash(Price(0, 1, 9));
        Assert.True(game.Shows("x10") && game.Shows(Text(Price(0, 1, 10))) && !game.CanTap(button));

        // NEXT buys up to the upper edge of the current rung. From level 1 that is one level fewer
        // than the edge, for example 9 levels to reach 10.
        int edge = Data(0).MacroLevelBounds.Upper;
        SetCash(Price(0, 1, edge - 1));
        game.Select(UpgradeMode.NEXT).Tap(button);
        Assert.Equal((edge, 0), (Level(0), Cash));
        Assert.False(Timer(0).IsStarted);
        Assert.Contains(Content.Sounds.Purchase.Name, game.PlayedSounds);

        game.Select(UpgradeMode.MAX).Restart().EnterWorld();
        SetCash(Price(0, edge, 7) + 0.01);
        Assert.True(game.Shows("x7"));
        Assert.True(game.Tap("MAX").Shows("X1"));
    }

    [Fact]
    public void LevelsThatComeFromElsewhereRaiseThePriceOfTheNext()
    {
        using var game = HeadlessGame.StartInWorld();

        // Adds the levels without a purchase, so the button has to learn of them from the level
        // data to show the new price.
        Data(0).Save.LevelData.AddLevel(5);

        Assert.True(game.Shows(Text(Price(0, Level(0), 1))));
    }

    [Fact]
    public void MaxStaysAffordableWithCashJustShortOfOneMoreLevel()
    {
        using var game = HeadlessGame.StartInWorld().Select(UpgradeMode.MAX);
        // From level 1, 200 more levels would reach 201. Cash is a billionth short of that, so 199
        // are bought. Rounding the count up would ask for more than there is and lock the button.
        SetCash(Price(0, 1, 200) * (1 - 1e-9));

        game.Tap(Main.Rows[0].LevelUp.Button);

        Assert.Equal(200, Level(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCheatWorksOnlyInADevelopmentBuildAndOnlyOnWhatIsOwned(bool isDevelopmentBuild)
    {
        using var game = HeadlessGame.StartInWorld(options: new() { IsDevelopmentBuild = isDevelopmentBuild });

        foreach (var row in Main.Rows)
            row.LevelUp.Upgrader.UpgradeCheat();

        Assert.Equal((isDevelopmentBuild ? Data(0).MaxLevel - 1 : 1, 0), (Level(0), Level(1)));
    }

    [Fact]
    public void TheLastOfferIsCutToTheLevelsLeftAndThenNothingMoreIsSold()
    {
        using var game = HeadlessGame.StartInWorld().Select(UpgradeMode.X100);
        var levelUp = Main.Rows[0].LevelUp;
        // Thirty levels are left, so the X100 offer shrinks to x30. The cash is twice the price,
        // which means the second purchase below fails for want of levels and not of money.
        int from = Data(0).MaxLevel - 30;
        Data(0).Save.LevelData.AddLevel(from - 1);
        double price = Price(0, from, 30);
        SetCash(2 * price);

        game.Tap("x30");
        levelUp.Upgrader.UpgradeAction();

        Assert.Equal((Data(0).MaxLevel, price), (Level(0), Cash));
        Assert.True(game.Shows("MAX") && !game.CanTap(levelUp.Button));
    }
}
