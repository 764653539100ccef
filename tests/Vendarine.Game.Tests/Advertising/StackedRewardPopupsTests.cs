using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

/// <summary>An absence ends while another reward popup is open, and the welcome back opens over it.</summary>
public sealed class StackedRewardPopupsTests
{
    private const string Watch = "Watch an ad";

    private static readonly Dictionary<string, Underneath> s_Popups = new()
    {
        ["speed boost"] = new(
            game => game.Tap(game.Find<AdsSpeedBooster>()),
            () => World.AdsSpeed.AllCount,
            1,
            AdjustConstants.ADVERTISEMENT_X2_SPEED),
        ["profit boost"] = new(
            game => game.Tap(game.Find<AdsProfitBooster>()),
            () => World.AdsProfit.AllCount,
            1,
            AdjustConstants.ADVERTISEMENT_X2_SOFT),
        ["free gift"] = new(
            game => game.Tap("Free gift"),
            () => Common.Hard.Count,
            2,
            AdjustConstants.ADVERTISEMENT_FREE_BONUS),
        ["investors claim"] = new(
            game =>
            {
                SetDiamonds(100);
                // Investors grow with the square root of the cash earned.
                World.Soft.Add(World.Soft.LifetimeSoft * (Math.Pow(1000 / Root.CalculatePrestige(), 2) - 1));
                game.Tap("Shop").Tap("Claim investors").Tap("Yes");
            },
            () => World.Prestige.Count,
            1300,
            ReportedAs: null),
    };

    public static TheoryData<string> Popups => [.. s_Popups.Keys];

    [Theory]
    [MemberData(nameof(Popups))]
    public void AnAdPaysOnlyThePopupWhoseButtonShowedIt(string name)
    {
        var underneath = s_Popups[name];
        using var game = StartWithSlowManager(out double perSecond);
        underneath.Open(game);
        game.Run(1);
        double nothing = underneath.Reward();

        double before = Cash;
        game.Pause().PassTime(TimeSpan.FromMinutes(2.2)).Resume().Run(1);
        Assert.True(game.Shows("Welcome back!"));
        double absence = (Cash - before) / perSecond;

        // The welcome back lies on top, so the first button that reads "Watch an ad" is its own.
        game.Tap(Watch).WatchAd().Accept();
        Assert.InRange((Cash - before) / perSecond, 2 * absence, 2 * absence + 10);
        Assert.Equal(nothing, underneath.Reward());
        Assert.Contains(AdjustConstants.ADVERTISEMENT_X2_OFFLINE_SOFT, Assert.Single(game.AttributionEvents()));

        game.Tap(Watch).WatchAd().Accept();
        Assert.Equal(underneath.Granted, underneath.Reward(), 6);
        var reported = game.AttributionEvents().Skip(1).ToList();
        if (underneath.ReportedAs is null)
            Assert.Empty(reported);
        else
            Assert.Contains(underneath.ReportedAs, Assert.Single(reported));
    }

    /// <param name="Reward">Reads what the popup grants: a second grant would change it again.</param>
    /// <param name="ReportedAs">The attribution event of its ad; the shop's claim of investors sends none.</param>
    private sealed record Underneath(Action<HeadlessGame> Open, Func<double> Reward, double Granted, string? ReportedAs);
}
