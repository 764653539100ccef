/*
 * Puts the game under random input, world changes and damaged saves, and checks that it carries
 * on. The damage is always done between a quit and a restart, so the next launch has to read it.
 */
using Vendarine.Content;
using Vendarine.Playtest.Stress;

namespace Vendarine.Game.Tests;

/// <summary>Short forms of the trials that <c>Vendarine.Playtest stress</c> runs in full.</summary>
public sealed class StressTests
{
    [Fact]
    public void AMonkeyCannotBreakAGameWhoseCountsAreAtTheirLimit()
    {
        using var game = HeadlessGame.Start(MonkeyTrial.AtTheLimits);

        // The fixed seed makes a failing run repeatable.
        new Monkey(game, seed: 17, new Findings()).Play(actions: 300);
    }

    [Fact]
    public void AWorldThatWasPlayedAndLeftIsCollected()
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame);
        SoakTrial.LookAround(game, draw: () => { });

        SoakTrial.RequireCollected(SoakTrial.Leave(game));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ADamagedLevelDoesNotStrandThePlayerInTheTutorial(int level)
    {
        using var game = HeadlessGame.Start(Saves.NoticeAccepted).EnterWorld().PlayTutorialStep();
        string key = PlatformPrefs.ConvertKey($"Company{CompanyCatalog.Of(LocationName.Vendar)[0].CompanyName}Level");

        // The edit replaces just this key in the stored save, so the progress made by the tutorial
        // step above stays.
        game.Quit().Edit(Saves.Fresh.With(key, level)).Restart().GetBack();

        Assert.Equal(2, game.TutorialStep());
    }

    [Fact]
    public void ACompanyWhoseLevelIsDamagedComesBackAtItsLastBonus()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var company = CompanyCatalog.Of(LocationName.Vendar)[1];
        string key = PlatformPrefs.ConvertKey($"Company{company.CompanyName}Level");

        game.Quit().Edit(Saves.Fresh.With(key, "garbage")).Restart();

        // The catalog is asked again for the company as loaded after the restart. The expected
        // bound comes from the object taken before the damage, so the unreadable text cannot
        // influence it.
        Assert.Equal(company.MacroLevelBounds.Lower, CompanyCatalog.Of(LocationName.Vendar)[1].Save.LevelData.Level);
    }
}
