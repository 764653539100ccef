/*
 * Checks how a company's level climbs its rungs and what survives a new run. Levels go in through
 * the save's LevelData, and the company answers with its bounds and an event for each edge
 * reached. Progress is kept in PlatformPrefs, so a second company made the same way picks up where
 * the first stopped.
 */
using static Vendarine.Game.Tests.BareGame;

namespace Vendarine.Game.Tests;

public sealed class CompanyDataTests : IDisposable
{
    private readonly HeadlessGame m_Game = Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Adding 49 levels passes the edges 10 and 25 and ends between 25 and 50. An edge belongs to
    /// the rung above it, except the last: there the level stops at 50 and the bounds stay.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0, 10, new int[0])]
    [InlineData(9, 9, 0, 10, new int[0])]
    [InlineData(10, 10, 10, 25, new[] { 10 })]
    [InlineData(49, 49, 25, 50, new[] { 10, 25 })]
    [InlineData(int.MaxValue, 50, 25, 50, new[] { 10, 25, 50 })]
    public void LevelsClimbTheLadderRungByRung(int added, int level, int lower, int upper, int[] edges)
    {
        var company = NewCompany();
        List<int> reached = [];
        company.OnMacroLevelUpdated.ListenForever(rung => reached.Add(rung.Edge));

        company.Save.LevelData.AddLevel(added);

        Assert.Equal(edges, reached);
        Assert.Equal((level, (lower, upper)), (company.Save.LevelData.Level, company.MacroLevelBounds));
    }

    [Fact]
    public void AFreeCompanyGetsItsFirstLevelOncePerRunAndKeepsItsMegatoken()
    {
        NewCompany(isFree: true).Save.LevelData.AddLevel(29);
        // The first company stood at 1 + 29 = 30. Granting the free level again on loading would
        // make it 31.
        var company = NewCompany(isFree: true);
        var save = company.Save;
        Assert.Equal(30, PlatformPrefs.GetInt("CompanyKioskLevel"));
        save.IsToken.Set(true);
        save.Managers.IsAutomatic.Set(true);
        new MacroBonusXProfit { Name = "profit", XProfit = 3 }.Activate(company);
        new MacroBonusXTime { Name = "speed" }.Activate(company);
        Assert.Equal((3, 2), (save.MacroProfit.Value, save.MacroSpeed.Value));

        // Starting a new run clears level, bonuses and manager but keeps the megatoken, which goes
        // with ResetData. The free level has to be granted again afterwards.
        company.ResetWorld();
        company.SetupFreeCompany();

        Assert.Equal(
            (1, (0, 10), 1, 1), (save.LevelData.Level, company.MacroLevelBounds, save.MacroProfit.Value, save.MacroSpeed.Value));
        Assert.Equal((true, false, true), (company.IsPurchased, company.IsAutomatic, save.IsToken.Value));
        company.ResetData();
        Assert.False(save.IsToken.Value);
    }
}
