/*
 * Works the cheat drawer by taps and typing, as a tester would, and then reads the balances and
 * levels from the saves. Each test starts from StartWithTheDrawerOpen, which enters a world as a
 * development build and opens the drawer by its handle.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class CheatTests
{
    /// <summary>
    /// Each row starts from 20 in cash: "10" in millions gives 10,000,020, and -50 stops at 0
    /// instead of -30. Empty text adds nothing without complaint, while a number too large for an
    /// int is refused just like letters.
    /// </summary>
    [Theory]
    [InlineData("10", "million", 10_000_020)]
    [InlineData("-5", "clear", 15)]
    [InlineData("-50", "clear", 0)]
    [InlineData("0", "billion", 20)]
    [InlineData("", "million", 20)]
    [InlineData("abc", "million", 20, true)]
    [InlineData("3000000000", "clear", 20, true)]
    public void TheTypedAmountIsAddedAtTheChosenScale(string typed, string scale, double cash, bool isRefused = false)
    {
        using var game = StartWithTheDrawerOpen();
        World.Soft.Add(20);

        // The backspaces clear what the field opens with; otherwise the typed text would be joined
        // to it.
        game.Tap(game.Find<InputField>()).Press(Key.Backspace).Press(Key.Backspace).Type(typed);
        game.Tap(game.Find<Dropdown>()).Tap(scale).Tap("Add cash");

        Assert.Equal(cash, World.Soft.Count);
        Assert.Equal(isRefused, game.HasLogged($"Input \"{typed}\" not is number!"));
    }

    [Fact]
    public void TheBalanceButtonsFillAndEmptyTheirOwnBalances()
    {
        using var game = StartWithTheDrawerOpen();
        var common = ProgressManager.Instance.Save;

        game.Tap("Max cash").Tap("Max cash").Tap("Add investors");
        game.Tap("+1 diamond").Tap("+1 bitcoin").Tap("+1 bitcoin").Tap("+1 gold").Tap("+1 gold").Tap("+1 gold");
        // The second "Max cash" changes nothing, because the balance is already at its ceiling.
        Assert.Equal((1e307, 10), (World.Soft.Count, World.Prestige.Count));
        Assert.Equal((1, 2, 3), (common.Hard.Count, common.Special.Value, common.Tokens.Value));

        game.Tap("Clear cash").Tap("Clear investors");
        // Clearing the investors spends them, so the ten move to the sacrificed total and do not
        // vanish.
        Assert.Equal((0, 0, 10), (World.Soft.Count, World.Prestige.Count, World.Prestige.LifetimeSacrificed.Value));
    }

    [Fact]
    public void MaxLevelsPassesOverCompaniesThatAreNotOwnedAndTheResetUndoesIt()
    {
        using var game = StartWithTheDrawerOpen();
        var companies = CompanyCatalog.Of(LocationName.Vendar);
        int[] Levels() => [.. companies.Select(company => company.Save.LevelData.Level)];
        int[] before = Levels();

        game.Tap("Max levels").Tap("Max levels");
        // Only the first company is owned. It stops one below its top level, and the second tap
        // does not push it further.
        Assert.Equal([companies[0].MaxLevel - 1, .. before[1..]], Levels());

        game.Tap("Reset this world");
        Assert.Equal(before, Levels());
    }

    [Fact]
    public void AWidgetThatStraysIntoAReleaseAddsNothing()
    {
        using var game = StartWithTheDrawerOpen();
        // Switched off after the drawer was built, so the buttons are there and have to check the
        // build when tapped.
        game.Device.IsDevelopmentBuild = false;

        game.Tap("Add cash").Tap("Add investors");

        Assert.Equal((0, 0), (World.Soft.Count, World.Prestige.Count));
    }

    private static HeadlessGame StartWithTheDrawerOpen()
    {
        var game = HeadlessGame.StartInWorld(options: new() { IsDevelopmentBuild = true });
        return game.Tap(game.Stage.Root.Subtree().Single(node => node.Name == "Cheat handle")).Run(0.5);
    }
}
