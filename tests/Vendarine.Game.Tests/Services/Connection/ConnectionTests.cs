/*
 * Covers the two connection services: the monitor, which sends bursts of probes and grades them,
 * and the checker, which tells one caller whether the network can be reached and may retry. Probes
 * go to an HTTP client when a quality address is set and otherwise to a local probe steered by the
 * connection settings. ScriptedNetwork plays the HTTP side, answering the n-th request with the
 * n-th number it was given.
 */
namespace Vendarine.Game.Tests;

public sealed class ConnectionTests
{
    private const int Fail = -1;

    private static InternetConnectionQualityChecker Monitor => InternetConnectionQualityChecker.Instance;

    /// <summary>
    /// One millisecond more in the last answer, 201 for 200, turns Good into Acceptable. Three
    /// failures of five mean Lost, even if the other two took 20 ms; two failures do not. Latency
    /// alone does not decide: 100, 300, 100 is Poor although 300, 400, 500 is Acceptable.
    /// </summary>
    [Theory]
    [InlineData(ConnectionQuality.Good, 100, 120, 110, 300, 90)]
    [InlineData(ConnectionQuality.Good, 100, 150, 200, Fail, Fail)]
    [InlineData(ConnectionQuality.Acceptable, 100, 150, 201, Fail, Fail)]
    [InlineData(ConnectionQuality.Acceptable, 200, 210, 220, 500, Fail)]
    [InlineData(ConnectionQuality.Acceptable, 300, 400, 500, Fail, Fail)]
    [InlineData(ConnectionQuality.Poor, 401, 401, 401, 401, 401)]
    [InlineData(ConnectionQuality.Poor, Fail, 100, 300, Fail, 100)]
    [InlineData(ConnectionQuality.Lost, Fail, Fail, Fail, 20, 20)]
    public void GradesABurst(ConnectionQuality grade, params int[] milliseconds)
    {
        var network = new ScriptedNetwork(milliseconds);
        var settings = new Settings { Connection = new() { QualityUrl = "https://probe.example/cdn-cgi/trace" } };
        using var game = ServiceBench.Start(new() { Settings = settings, Http = network }).Run(5);

        Assert.Equal(grade, Monitor.CurrentQuality);
        // The burst is exactly five HEAD requests with a two-second limit. The script holds five
        // answers, so a sixth request within the run would find none.
        Assert.Equal(Enumerable.Repeat(HttpRequest.Head(settings.Connection.QualityUrl, TimeSpan.FromSeconds(2)), 5), network.Requests);
        Assert.Equal(grade == ConnectionQuality.Lost, game.HasLogged("3/5 requests failed or no valid measurements"));
    }

    [Fact]
    public void AnnouncesOnlyChangesAndGoesOnWhileGameTimeStandsStill()
    {
        var network = new ScriptedNetwork();
        using var game = ServiceBench.Start(new() { Http = network });
        List<ConnectionQuality> grades = [];
        Monitor.OnConnectionChanged.ListenForever(grades.Add);
        // Stops game time, so the rounds of checks must be timed by a clock that the scale does
        // not touch.
        GameTime.Scale = 0;

        // The loss begins at 14 s and is still unannounced at 22 s, as it is only found by the
        // next round of checks. The recovery is heard within 2 s because RestartCheckingConnection
        // does not wait for that round.
        game.Run(14).Host.Settings.Connection.Fails = true;
        Assert.Equal([ConnectionQuality.Good], grades);
        game.Run(8);
        Assert.Single(grades);
        game.Run(2).Host.Settings.Connection.Fails = false;
        Monitor.RestartCheckingConnection();
        game.Run(2);

        Assert.Equal([ConnectionQuality.Good, ConnectionQuality.Lost, ConnectionQuality.Good], grades);
        Assert.Empty(network.Requests);
    }

    [Theory]
    [InlineData(0.3, ConnectionQuality.Acceptable)]
    [InlineData(2.5, ConnectionQuality.Lost)]
    public void TheLocalProbeCanBeSlow(double delay, ConnectionQuality grade)
    {
        using var game = ServiceBench.Start(new() { Settings = new() { Connection = new() { DelaySeconds = delay } } }).Run(11);

        Assert.Equal(grade, Monitor.CurrentQuality);
    }

    /// <summary>
    /// With no retry left, the event says False and then the caller hears of the failure. With one
    /// retry the caller hears it after the first attempt, and False follows when the retry fails
    /// too. With int.MaxValue the attempts go on until the network is back, and only the event
    /// tells of that.
    /// </summary>
    [Theory]
    [InlineData("", 0, "success, True")]
    [InlineData("http://site.example", 0, "False, failure")]
    [InlineData("http://site.example", 1, "failure, False")]
    [InlineData("http://site.example", int.MaxValue, "failure, True")]
    public void ReachabilityTellsItsCallerOfTheFirstAttemptOnly(string url, int retries, string outcome)
    {
        var settings = new Settings { Connection = new() { ReachabilityUrl = url } };
        using var game = ServiceBench.Start(new() { Settings = settings, Http = new ScriptedNetwork(Fail, 10) });
        var checker = new InternetConnectionChecker(Monitor);
        List<string> heard = [];
        checker.OnConnectionRestoredEvent.ListenForever(isRestored => heard.Add($"{isRestored}"));

        game.Device.IsNetworkReachable = false;
        checker.CheckConnectionWithRecheck(() => heard.Add("success"), () => heard.Add("failure"), retries);
        game.Run(1.5).Device.IsNetworkReachable = true;
        game.Run(5);

        Assert.Equal(outcome, string.Join(", ", heard));
    }

    [Fact]
    public void CancellingEndsTheRetries()
    {
        using var game = ServiceBench.Start(new() { Settings = new() { Connection = new() { Fails = true } } });
        var checker = new InternetConnectionChecker(Monitor);

        // Cancels from inside the failure callback, while the checker is still handling the first
        // attempt; the endless retries must end there, leaving one warning in the log.
        checker.CheckConnectionWithRecheck(null, checker.CancelAllChecks, int.MaxValue);

        Assert.Equal(1, game.Run(5).CountLogged("Please check your network connections"));
    }

    private sealed class ScriptedNetwork(params int[] milliseconds) : IHttpClient
    {
        public List<HttpRequest> Requests { get; } = [];

        public HttpCall Send(HttpRequest request)
        {
            int latency = milliseconds[Requests.Count];
            Requests.Add(request);
            // The call is completed before it is returned, so the caller never waits. A scripted
            // 200 arrives as 200.9 ms, so the grades must hold with a fraction in the latency.
            var call = new HttpCall();
            var elapsed = TimeSpan.FromMilliseconds(latency + 0.9);
            call.Complete(new HttpResponse(latency == Fail ? "refused" : null, latency == Fail, "", elapsed));
            return call;
        }
    }
}
