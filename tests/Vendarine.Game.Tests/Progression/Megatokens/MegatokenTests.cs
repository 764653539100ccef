/*
 * Checks the purchases of the Gold tab. Each token row costs one token and multiplies its
 * company's income. Once all are bought, the world's ladder opens, sells one rung at a time for
 * the special currency, and closes the tab after its last rung. Taps go through the real screen,
 * so refusals appear as popups that have to be closed.
 */
namespace Vendarine.Game.Tests;

public class MegatokenTests : PurchaseTestBase
{
    [Fact]
    public void AMegatokenCostsOneGoldAndOutlastsAReset()
    {
        var row = Rows<UpgradesItemToken>()[0];
        // Taken before the purchase, so the later check compares income under equal conditions
        // apart from the token's factor of 7.77.
        double income = Calculation.CalcBaseIncome(row.m_Data, World);
        Game.Tap("Upgrades").Tap("Gold");
        Assert.True(IsGrey(row));
        AssertRefused(row, "General/NoCurrency/Tokens");

        Common.Tokens.Set(1);
        Assert.False(IsGrey(row));
        Game.Tap(row).Find<LocationRoot>().ResetWorld();
        Game.Step();

        Assert.Equal(0, Common.Tokens.Value);
        Assert.Equal(income * 7.77f, Calculation.CalcBaseIncome(row.m_Data, World));
        Assert.False(row.Node.IsActive);
    }

    [Fact]
    public void TheLadderOpensWithTheLastMegatokenAndClosesTheTabAtItsTop()
    {
        var (tokens, rungs) = (Rows<UpgradesItemToken>(), Rows<UpgradesItemTokenProfitAll>());
        // Exactly one token per row, so buying them all leaves none over.
        Common.Tokens.Set(tokens.Count);
        Game.Tap("Upgrades").Tap("Gold");
        foreach (var token in tokens)
        {
            // Checked before each tap, so the ladder must stay hidden even when only one token is
            // missing.
            Assert.DoesNotContain(rungs, rung => rung.Node.IsActive);
            Game.Tap(token);
        }
        Assert.True(Game.Shows("x17.77"));

        foreach (var rung in rungs)
        {
            Assert.Equal([rung], rungs.Where(other => other.Node.IsActive));
            // One short of the price must be refused. Adding 1 then makes it exact, so the balance
            // ends at 0.
            Common.Special.Set(rung.m_Cost - 1);
            AssertRefused(rung, "General/NoCurrency/Special");
            Common.Special.Add(1);
            Game.Tap(rung);
            Assert.Equal((rung.m_Level + 1, 0), (World.Token.UsedLevel, Common.Special.Value));
        }
        Assert.False(Game.Shows("Gold"));
        // When the Gold tab disappears, the screen has to fall back to the cash upgrades and not
        // stay empty.
        Assert.True(Upgrades(Currencies.Soft)[0].IsVisible);

        Game.Restart().EnterWorld().Tap("Upgrades").Run(0.5);
        Assert.False(Game.Shows("Gold"));
    }

    private void AssertRefused(BuyItemBase row, string headingTerm)
    {
        // The popup gets half a second to appear. It must be closed with OK at the end, or it
        // would be in the way of the caller's next tap.
        Game.Tap(row).Run(0.5);
        Assert.True(Game.Shows(ScriptLocalization.Translate(headingTerm)));
        Assert.False(row.IsBought);
        Game.Tap("OK");
    }
}
