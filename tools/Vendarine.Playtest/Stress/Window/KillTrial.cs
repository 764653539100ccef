using System.Diagnostics;

namespace Vendarine.Playtest.Stress;

/// <summary>
/// Kills the real process again and again: as it starts, as it pays an absence, and while it is being clicked. All the while
/// the saved game is read from outside, and every state that shows there must balance.
/// </summary>
internal sealed class KillTrial(RealGame game, Random random, Findings findings)
{
    // On one save; more would spend all its cash.
    private const int KillsPerSeries = 10;
    private const int ClicksPerBurst = 8;

    // Too short for the welcome-back popup, too long to be overlooked if it were paid twice.
    private static readonly TimeSpan s_Absence = TimeSpan.FromSeconds(50);

    // For each kill in a world: the play since the last heartbeat, which is paid again, and the cycle that is dropped.
    private const double SlackSeconds = 7;

    private readonly Ledger m_Ledger = new(game.Folder);
    private Ledger.Books m_Seen = new(0, 0);
    private int m_Clicks;

    // Since the time paid was last known to be up to date.
    private readonly Stopwatch m_Elapsed = new();
    private double m_PaidThen;
    private int m_KillsSince;
    private TimeSpan m_Added;

    public static void Run(Findings findings, int kills, int firstSeed) =>
        findings.Try(
            Enumerable.Range(0, kills).Chunk(KillsPerSeries).Select((chunk, index) => new Series(firstSeed + index, chunk.Length)),
            series =>
            {
                using var game = new RealGame();
                new KillTrial(game, new Random(series.Seed), findings).Play(series.Kills);
            });

    private void Play(int kills)
    {
        game.Launch();
        AwaitPlay();
        KillWhileBuying();
        for (int kill = 1; kill < kills; kill++)
        {
            int moment = random.Next(5);
            if (moment == 1 && m_Added == TimeSpan.Zero) LengthenAbsence();
            game.Launch();
            switch (moment)
            {
                case 0:
                    Thread.Sleep(random.Next(random.Next(2) == 0 ? 1000 : 4000));
                    Kill("kills while starting");
                    break;
                case 1:
                    game.Await("the payment", () => game.HasLogged("OfflineIncome"));
                    Thread.Sleep(random.Next(30));
                    Kill("kills while paying an absence");
                    break;
                default:
                    AwaitPlay();
                    KillWhileBuying();
                    break;
            }
        }

        game.Launch();
        AwaitPlay();
        Findings.Require(game.Close() is (0, ""), "The game did not close cleanly.");
        findings.Count("levels bought", m_Seen.Levels);
    }

    // A click that buys proves that the world is in play, and so that all time up to now has been paid.
    private void AwaitPlay()
    {
        game.AwaitWorld();
        int levels = m_Seen.Levels;
        game.Await("a purchase", () =>
        {
            Click(m_Ledger.Buttons(random, 1));
            return Watch().Levels > levels;
        });

        if (m_Elapsed.IsRunning)
        {
            double excess = m_Seen.SecondsPaid - m_PaidThen - (m_Elapsed.Elapsed + m_Added).TotalSeconds;
            Findings.Require(Math.Abs(excess) < SlackSeconds * (m_KillsSince + 1), $"{excess:0} s more than have passed are paid.");
            findings.Peak("most seconds paid again for one kill", excess / m_KillsSince);
            findings.Count("starts that paid the time away once");
        }
        (m_PaidThen, m_KillsSince, m_Added) = (m_Seen.SecondsPaid, 0, TimeSpan.Zero);
        m_Elapsed.Restart();
    }

    private void KillWhileBuying()
    {
        using var stop = new CancellationTokenSource();
        var hand = new Random(random.Next());
        var clicking = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) Click(m_Ledger.Buttons(hand, ClicksPerBurst));
        });
        try
        {
            var playTime = TimeSpan.FromSeconds(random.NextDouble() * 2);
            for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < playTime; Thread.Sleep(5)) Watch();
        }
        finally
        {
            stop.Cancel();
        }

        // From outside, so that the window's handle stays valid for the burst of clicks that is still under way.
        game.Signal("KILL");
        clicking.Wait();
        game.AwaitExit();
        CheckWhatIsLeft("kills while buying");
    }

    private void Kill(string figure)
    {
        game.Kill();
        CheckWhatIsLeft(figure);
    }

    private void CheckWhatIsLeft(string figure)
    {
        var left = m_Ledger.ReadCopy(game.Folder);
        left.RequireNoLessThan(m_Seen);
        Findings.Require(left.Levels <= m_Clicks, $"{m_Clicks} clicks have bought {left.Levels} levels.");
        Findings.Require(!game.HasLogged("Exception") && !game.HasLogged("damaged"), "The log tells of a fault.");
        m_Seen = left;
        m_KillsSince++;
        findings.Count(figure);
    }

    private void LengthenAbsence()
    {
        var quitTime = StoredRows.RowOf("LocationVendarQuitTime");
        long stored = long.Parse((string)StoredRows.Read(game.Folder)[quitTime]);
        StoredRows.Write(game.Folder, quitTime, $"{(DateTime.FromBinary(stored) - s_Absence).ToBinary()}");
        m_Added = s_Absence;
    }

    private void Click(Vector2[] points)
    {
        m_Clicks += points.Length;
        game.Click(points);
    }

    private Ledger.Books Watch()
    {
        var books = m_Ledger.Read(game.Folder);
        books.RequireNoLessThan(m_Seen);
        findings.Count("committed states checked");
        return m_Seen = books;
    }

    private sealed record Series(int Seed, int Kills);
}
