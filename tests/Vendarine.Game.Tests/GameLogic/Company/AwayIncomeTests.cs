using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class AwayIncomeTests
{
    private static readonly TimeSpan s_TwoHours = TimeSpan.FromHours(2);

    [Theory]
    [InlineData(119, false)]
    [InlineData(120, true)]
    public void AnAbsenceIsCreditedAtOnceAndALongOneIsAnnounced(int seconds, bool isAnnounced)
    {
        using var game = StartWithSlowManager(out double perSecond);

        game.PassTime(TimeSpan.FromSeconds(seconds)).Run(1);

        Assert.Equal(seconds, Cash / perSecond, 1e-3);
        Assert.Equal(isAnnounced, game.Shows("Welcome back!"));
    }

    [Fact]
    public void CollectingShowsTheIncomeAndPaysNothingMore()
    {
        using var game = StartWithSlowManager(out double perSecond);
        game.Quit().PassTime(s_TwoHours).Restart().EnterWorld();
        double income = Cash;
        Assert.InRange(income / perSecond, 7200, 7215);
        Assert.True(game.Shows($"and get {Text(2 * income)}"));

        game.Tap("Collect").Run(1);

        Assert.True(game.Shows(Text(income)) && !game.Shows("Welcome back!"));
        Assert.Equal(income, Cash);
    }

    [Fact]
    public void TheAdPaysWhatThePanelShowsThoughAShortPauseCameBetween()
    {
        using var game = StartWithSlowManager(out double perSecond);
        game.PassTime(s_TwoHours).Run(1);
        double offered = Cash;
        game.PassTime(TimeSpan.FromSeconds(30));

        game.Tap("Watch an ad").AwaitAd();
        var adBegan = World.Offline.QuitTime;
        game.WatchAd().Run(1);

        double adSeconds = (SharedServices.TimeNow - adBegan).TotalSeconds;
        Assert.InRange(Cash / perSecond - (2 * 7200 + 30), adSeconds - 1.1, adSeconds);
        Assert.True(game.Shows(Text(2 * offered)) && !game.Shows("Welcome back!"));
        Assert.Contains(AdjustConstants.ADVERTISEMENT_X2_OFFLINE_SOFT, Assert.Single(game.AttributionEvents()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(64)]
    public void AKillPaysNeitherTheLastAbsenceNorThePlaySinceAgain(int secondsPlayed)
    {
        using var game = StartWithSlowManager(out double perSecond);
        game.Quit().PassTime(s_TwoHours).Restart().RunUntil(() => Cash > 0).Run(secondsPlayed);
        double paid = Cash;

        game.Kill().Restart();
        var launch = SharedServices.TimeNow;
        game.RunUntil(() => Cash > paid);

        Assert.InRange((Cash - paid) / perSecond - (SharedServices.TimeNow - launch).TotalSeconds, 0, 10);
    }

    [Fact]
    public void AnAbsenceCountsFromThePauseHoweverItEnds()
    {
        using var game = StartWithSlowManager(out double perSecond);

        game.Pause().Run(60).Quit().Restart().EnterWorld();

        Assert.InRange(Cash / perSecond, 60, 75);
    }

    [Fact]
    public void AnIncomeBeyondTheCeilingStopsThere()
    {
        using var game = StartWithSlowManager(out _);
        Main.Rows[^1].Company.Data.Save.UpgradeProfit.Set(1e306);

        game.PassTime(s_TwoHours).Tap("Watch an ad").WatchAd();

        Assert.Equal(NumExtensions.MAX_VALUE, Cash);
    }
}
