/*
 * Checks the headless game itself: what survives a restart after a quit or a kill, and that an
 * exception thrown inside a frame reaches the test as a PlaytestException.
 */
namespace Vendarine.Game.Tests;

public sealed class HeadlessGameTests
{
    private static readonly RunLocal<int> s_Launches = new(() => 0);
    private static readonly HeadlessOptions s_EmptyScene = new() { Scene = () => [] };

    [Fact]
    public void ARestartKeepsTheSavedGameAndNothingElse()
    {
        // The key "cash" is given twice and the later value wins, so 7 is read back below.
        using var game = HeadlessGame.Start(Saves.Fresh.With("cash", 5).With("name", "Oda").With("cash", 7), s_EmptyScene);
        s_Launches.Value++;
        var before = game.Host.Clock.Now;
        game.Host.Preferences.SetInt("unflushed", 1);

        game.Quit().PassTime(TimeSpan.FromHours(2)).Restart();
        // Written just before a kill, so 99 must be lost, whereas the value written before the
        // quit must still be there.
        game.Host.Preferences.SetInt("cash", 99);
        game.Kill().Restart();

        Assert.Equal(0, s_Launches.Value);
        Assert.Equal(7, game.Host.Preferences.GetInt("cash", 0));
        Assert.Equal("Oda", game.Host.Preferences.GetString("name", ""));
        Assert.Equal(1, game.Host.Preferences.GetInt("unflushed", 0));
        // The clock carries on across both restarts. The tolerance of 0.001 hours allows 3.6
        // seconds for the launches.
        Assert.Equal(2, (game.Host.Clock.Now - before).TotalHours, 0.001);
    }

    [Fact]
    public void AnExceptionInAFrameFailsThePlay()
    {
        using var game = HeadlessGame.Start(s_EmptyScene);
        game.Stage.Post(() => throw new InvalidOperationException("broken"));

        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => game.Run(1)).Message);
    }
}
