using Microsoft.Data.Sqlite;

namespace Vendarine.Game.Tests;

public sealed class SaveTroublePopupTests
{
    [Fact]
    public void ThePlayerIsToldOnceOfARestoredSave()
    {
        using var game = HeadlessGame.Start();
        Assert.False(game.Shows("Your saved game"));

        File.WriteAllText(game.Quit().Folder.PathOf(PreferenceStore.FileName), "damage");
        game.Restart().Run(5);
        Assert.True(game.Shows("restored from its backup"));

        Assert.False(game.Tap("OK").Run(1).Shows("Your saved game"));
        Assert.False(game.Restart().Run(1).Shows("Your saved game"));
    }

    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotBeingSaved()
    {
        using var game = HeadlessGame.Start();
        using var intruder = new SqliteConnection($"Data Source={game.Folder.PathOf(PreferenceStore.FileName)};Pooling=false");
        intruder.Open();
        using var holdsTheFile = intruder.BeginTransaction();

        game.Host.Preferences.SetInt("anything", 1);
        game.Host.Preferences.Flush();

        Assert.True(game.Run(1).Shows("cannot be saved"));
        Assert.False(game.Tap("OK").Run(1).Shows("cannot be saved"));
    }
}
