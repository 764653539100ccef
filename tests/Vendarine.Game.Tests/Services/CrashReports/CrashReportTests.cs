/*
 * Checks how exceptions travel through FirebaseManager into the crash reporter's journal, where
 * caught ones are filed as nonFatal and uncaught ones as fatal. FirebaseInit divides the two
 * phases: an uncaught exception that comes before it is kept as nonFatal. The tests read the
 * journal's entries back as JSON and compare them with the log and the device.
 */
namespace Vendarine.Game.Tests;

public sealed class CrashReportTests
{
    private const string Journal = LocalCrashReporter.FileName;

    private static FirebaseManager Crashes => FirebaseManager.Instance;

    [Fact]
    public void ACaughtExceptionCarriesItsPlaceAndTheBreadcrumbs()
    {
        using var game = ServiceBench.Start(new() { IsDevelopmentBuild = true });
        Crashes.FirebaseInit();
        game.Step();

        Crashes.LogMessage("x", "Run", 3);
        // The place is taken from the call itself, so this call must stay in the test method: from
        // a helper, method_name would be the helper's name.
        Crashes.LogException(new InvalidOperationException("No price."));

        var report = Assert.Single(game.Journal(Journal, "nonFatal"));
        Assert.Equal(nameof(ACaughtExceptionCarriesItsPlaceAndTheBreadcrumbs), (string?)report["keys"]!["method_name"]);
        Assert.EndsWith("CrashReportTests.cs", (string?)report["keys"]!["file_path"]);
        Assert.Equal(game.Device.AppVersion, (string?)report["keys"]!["game_version"]);
        // The user id is set in a development build; the next test runs without one and finds no
        // userId in the journal.
        Assert.Equal("### DEBUG_" + game.Device.UniqueId, (string?)report["userId"]);
        Assert.Equal("[3] Run: x", (string?)report["breadcrumbs"]![0]);
        // The exception was never thrown and has no stack trace, so the line ends right after the
        // label.
        Assert.EndsWith($"{Log.LineFeed}Message: No price.{Log.LineFeed}Stack Trace: ", game.Log.Lines.Last());
    }

    [Fact]
    public void AnUncaughtExceptionIsFatalOnceStartedAndIsRecordedOnceHoweverOftenItComes()
    {
        using var game = ServiceBench.Start(new() { ToleratesUncaught = true });
        game.Stage.Report(new InvalidOperationException("Early."));
        Crashes.FirebaseInit();
        // Throws again on each frame of the following second, yet the journal may hold it only
        // once; the second fatal entry is the deliberate crash.
        game.Step().Stage.FrameEnded.ListenForever(() => throw new InvalidOperationException("Every frame."));

        game.Run(1);
        Crashes.Crash();

        Assert.Contains("Early.", (string?)Assert.Single(game.Journal(Journal, "nonFatal"))["exception"]);
        Assert.Collection(
            game.Journal(Journal, "fatal"),
            report => Assert.Contains("Every frame.", (string?)report["exception"]),
            report => Assert.Contains(Assert.Single(game.Device.Crashes).Message, (string?)report["exception"]));
        Assert.DoesNotContain("userId", game.ReadText(Journal));
    }

    [Fact]
    public void AFailingServiceIsOnlyLogged()
    {
        using var game = ServiceBench.Start(new() { Settings = new() { CrashReports = new() { Fails = true } } });

        Crashes.FirebaseInit();
        Crashes.LogException(new InvalidOperationException());

        Assert.False(game.Step().Host.CrashReports.ReportsUncaughtAsFatal);
        Assert.True(game.HasLogged("Could not resolve all Firebase dependencies: Unavailable"));
        Assert.True(game.HasLogged("Failed to log to Crashlytics: "));
    }
}
