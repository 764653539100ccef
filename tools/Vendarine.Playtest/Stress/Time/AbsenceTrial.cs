/*
 * Pairs seven ways of leaving the game with five ways of coming back and plays all 35
 * combinations, each in a headless game of its own. A case notes the money and the device's clock,
 * plays the absence and then the return, and compares the income with the time that passed on that
 * clock. The steps move simulated time, so the hours cost no real waiting.
 */
namespace Vendarine.Playtest.Stress;

/// <summary>Every way of being away for hours, and of coming back: the whole absence must be paid, and once.</summary>
public static class AbsenceTrial
{
    private static readonly TimeSpan s_Hours = TimeSpan.FromHours(7);

    private static readonly Step[] s_Absences =
    [
        new("minimised", game => game.Pause().PassTime(s_Hours)),
        new("asleep", game => game.PassTime(s_Hours)),
        new("minimised twice", game => game.Pause().PassTime(s_Hours).Resume().Pause().PassTime(s_Hours)),
        new("closed", game => game.Quit().PassTime(s_Hours).Restart()),
        new("minimised while loading", game => game.Quit().PassTime(s_Hours).Restart().Run(1).Pause().PassTime(s_Hours)),
        new("asleep in an ad", game => ShowInterstitial(game).PassTime(s_Hours)),
        new("without a connection", game => LoseConnection(game).PassTime(s_Hours)),
    ];

    private static readonly Step[] s_Returns =
    [
        new("restored", game => game.Resume()),
        new("closed", game => game.Quit().Restart()),
        new("killed", game => game.Kill().Restart()),
        new("restored and killed", game => game.Resume().Kill().Restart()),
        new("shut down overnight", game =>
        {
            // The night adds to the absence before it: after "minimised twice", 7 + 7 + 7 = 21
            // hours have to be paid.
            game.Quit().PassTime(s_Hours).Device.Reboot();
            game.Restart();
        }),
    ];

    public static void Run(Findings findings) =>
        findings.Try(s_Absences.SelectMany(_ => s_Returns, (away, back) => (away, back)), each =>
        {
            using var game = HeadlessGame.StartInWorld(Takings.SteadyIncome).Run(3);
            // Both are taken before the absence, at the same moment; play between the two would
            // make the sums differ.
            var (takings, left) = (new Takings(), game.Device.UtcNow);
            each.away.Play(game);
            // Runs in every case, though just one absence cuts the connection, so that the return
            // does not have to get past the screen shown for that.
            Outages.End(game.Options.Settings.Connection);
            each.back.Play(game);

            // A second start finds nothing more to pay.
            game.GetBack().Restart().GetBack();
            // Measured after the second start, so a repeated payment shows: 7 hours are 25,200 s,
            // and twice that is far outside the 15 s that Takings allows.
            takings.RequirePaid(game.Device.UtcNow - left);
            findings.Count("absences paid once");
        });

    private static HeadlessGame ShowInterstitial(HeadlessGame game)
    {
        ApplovinAdManager.Instance.ShowInterstitial();
        return game.AwaitAd();
    }

    private static HeadlessGame LoseConnection(HeadlessGame game)
    {
        game.Options.Settings.Connection.Fails = true;
        // Waits for the screen, so that the hours begin while it is showing.
        return game.RunUntil(() => game.Find<NoInternetScreen>().IsVisible);
    }

    private sealed record Step(string Name, Action<HeadlessGame> Play)
    {
        /// <summary>
        /// Makes a case read as (minimised, killed) when its pair of steps is turned into text.
        /// </summary>
        public override string ToString() => Name;
    }
}
