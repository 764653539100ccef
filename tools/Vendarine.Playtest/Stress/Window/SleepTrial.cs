/*
 * Measures what an absence pays by the growth of the committed earnings, held against a stopwatch.
 * For each ending, Run launches a fresh save, leaves the game, waits, ends it and launches it
 * again. Start returns only after a new payment is committed, so both readings include one.
 */
using System.Diagnostics;

namespace Vendarine.Playtest.Stress;

/// <summary>
/// The real process minimised, or stopped as in a sleep, and then ended: its next start must pay that time, once.
/// </summary>
internal static class SleepTrial
{
    private const double SlackSeconds = 8;

    private static readonly Ending[] s_Endings =
    [
        new("minimised, then closed", game => game.Minimise(), game => game.Close()),
        new("minimised, then killed", game => game.Minimise(), game => game.Kill()),
        new("asleep, then told to end", game => game.Signal("STOP"), game =>
        {
            // A stopped process acts on TERM only once CONT wakes it, so the signal is left
            // pending first.
            game.Signal("TERM");
            game.Signal("CONT");
            game.AwaitExit();
        }),
    ];

    public static void Run(Findings findings, int seconds) => findings.Try(s_Endings, ending =>
    {
        using var game = new RealGame();
        var ledger = new Ledger(game.Folder);
        double paid = Start(game, ledger);
        var elapsed = Stopwatch.StartNew();
        ending.Leave(game);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        ending.End(game);

        // The second start runs before the stopwatch is read, so its loading counts as time
        // passed. With 60 s away and 5 s of loading, 65 paid gives 0, while 125 gives 60 and
        // fails.
        double excess = Start(game, ledger) - paid - elapsed.Elapsed.TotalSeconds;
        Findings.Require(Math.Abs(excess) < SlackSeconds, $"{excess:0} s more than have passed are paid.");
        findings.Peak("largest error, in seconds", Math.Abs(excess));
        findings.Count("real absences paid once");
    });

    /// <returns>The seconds that are paid once the world has started.</returns>
    private static double Start(RealGame game, Ledger ledger)
    {
        double paidBefore = ledger.ReadCopy(game.Folder).SecondsPaid;
        game.Launch();
        game.AwaitWorld();
        game.Await("a payment", () => ledger.Read(game.Folder).SecondsPaid > paidBefore);
        return ledger.Read(game.Folder).SecondsPaid;
    }

    private sealed record Ending(string Name, Action<RealGame> Leave, Action<RealGame> End)
    {
        public override string ToString() => Name;
    }
}
