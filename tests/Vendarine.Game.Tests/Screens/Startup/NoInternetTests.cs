/*
 * Checks that losing the connection stops play and that the retry button rests between attempts.
 * One test measures against a real loopback server and so waits in real time; the other switches
 * failures on in the settings and runs on simulated time.
 */
namespace Vendarine.Game.Tests;

public class NoInternetTests
{
    private const string Retry = "Try again";

    [Fact]
    public void PlayStandsStillWhileARealServerIsAway()
    {
        using var server = new ProbeServer();
        var settings = new Settings { Connection = new() { QualityUrl = server.Url } };
        using var game = HeadlessGame.Start(Saves.AfterTutorial, new() { Settings = settings });
        var screen = game.Find<NoInternetScreen>();
        PlayUntil(() => !game.Find<PreloaderScreen>().IsVisible);
        Assert.Equal("HEAD /cdn-cgi/trace HTTP/1.1", server.LastRequest);

        server.IsUp = false;
        PlayUntil(() => screen.IsVisible);
        double stoppedAt = GameTime.Now;
        Assert.True(game.Run(5).Shows("No connection"));
        // Five seconds of frames must not move the game clock while the notice is up.
        Assert.Equal(stoppedAt, GameTime.Now);

        server.IsUp = true;
        PlayUntil(() => !screen.IsVisible);
        game.Step();
        Assert.True(GameTime.Now > stoppedAt);

        // The answers take real time, however many frames that is.
        void PlayUntil(Func<bool> condition) =>
            Assert.True(SpinWait.SpinUntil(() => game.Step().IsRunning && condition(), TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void ARetryMeasuresAtOnceAndThenRests()
    {
        using var game = HeadlessGame.StartInWorld();
        var connection = game.Options.Settings.Connection;
        var screen = game.Find<NoInternetScreen>();
        connection.Fails = true;

        // The rest lasts about 15 seconds: the button is still dead at 14.9 and ready at 15.1.
        game.RunUntil(() => screen.IsVisible).Tap(Retry).Run(14.9);
        Assert.False(game.CanTap(screen.Node.Locate<Button>()) || game.Shows(Retry));
        Assert.True(game.Run(0.2).CanTap(Retry));

        connection.Fails = false;
        game.Tap(Retry).RunUntil(() => !screen.IsVisible, limitSeconds: 2);

        // Lost again during the rest: once it has been seen, the button is ready all the same.
        connection.Fails = true;
        // At most 2 + 12 + 0.5 = 14.5 seconds have passed since the last press. A ready button
        // therefore cannot be the result of the rest running out.
        game.RunUntil(() => screen.IsVisible, limitSeconds: 12).Run(0.5);
        Assert.True(game.CanTap(Retry));
        Assert.False(screen.Node.Locate<UiGrayscaler>().IsGrey);
    }
}
