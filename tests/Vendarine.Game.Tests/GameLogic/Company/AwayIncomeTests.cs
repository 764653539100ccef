/*
 * Checks the income for time spent paused or closed, and the welcome back panel that announces it.
 * The tests start from StartWithSlowManager, whose income per second turns cash into seconds paid.
 * The absence is credited straight away, so Collect merely closes the panel, while the ad pays the
 * same amount once more.
 */
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class AwayIncomeTests
{
    private static readonly TimeSpan s_TwoHours = TimeSpan.FromHours(2);

    /// <summary>
    /// Two minutes is the limit for the panel; one second less is credited in full but without a
    /// word.
    /// </summary>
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
        // Two hours are 7200 seconds; the other 15 allow for quitting, starting and entering the
        // world.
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
        // Read before the short pause, because the panel and its ad stand for the two hours alone.
        double offered = Cash;
        game.PassTime(TimeSpan.FromSeconds(30));

        game.Tap("Watch an ad").AwaitAd();
        var adBegan = World.Offline.QuitTime;
        game.WatchAd().Run(1);

        double adSeconds = (SharedServices.TimeNow - adBegan).TotalSeconds;
        // Cash holds 7200 seconds from the absence, 7200 from the ad and 30 from the pause. Taking
        // off those 14,430 leaves the time of the ad itself, which is paid as an absence too. It
        // may fall 1.1 seconds short, as the clock is read after one more second of play.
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

        // Since the launch, no more than the time that passed plus 10 seconds may be paid. Paying
        // the absence again would add 7200 seconds, and paying the play again 64.
        Assert.InRange((Cash - paid) / perSecond - (SharedServices.TimeNow - launch).TotalSeconds, 0, 10);
    }

    [Fact]
    public void AnAbsenceCountsFromThePauseHoweverItEnds()
    {
        using var game = StartWithSlowManager(out double perSecond);

        // The game runs on for 60 seconds after the pause, so counting from the quit would miss
        // that minute.
        game.Pause().Run(60).Quit().Restart().EnterWorld();

        Assert.InRange(Cash / perSecond, 60, 75);
    }

    /// <param name="room">How many absences the cash has room for below its ceiling.</param>
    /// <param name="paid">How many of them the welcome back pays and shows.</param>
    /// <param name="adPays">How many more the ad that it offers pays.</param>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5, 0.5, 0)]
    [InlineData(1.5, 1, 0.5)]
    public void NearTheCeilingTheWelcomeBackPaysAndOffersOnlyWhatFits(double room, double paid, double adPays)
    {
        using var game = StartWithSlowManager(out double perSecond);
        var company = Data(Main.Rows.Count - 1);
        // Brings one absence to about 1e305. An ordinary one would vanish in the rounding of a
        // double near the ceiling, and the halves below could not be told apart.
        company.Save.UpgradeProfit.Set(1e305 / (perSecond * s_TwoHours.TotalSeconds));
        double absence = PerSecond(Main.Rows.Count - 1) * s_TwoHours.TotalSeconds;
        // With room for 1.5 absences the welcome back pays 1 and leaves 0.5 for the ad. With 0.5
        // it pays that half, and no ad is offered.
        SetCash(NumExtensions.MAX_VALUE - room * absence);

        game.PassTime(s_TwoHours).Run(1);

        Assert.Equal((paid > 0, adPays > 0), (game.Shows("Welcome back!"), game.CanTap("Watch an ad")));
        if (paid > 0)
            Assert.True(game.Shows(Text(paid * absence)));
        if (adPays > 0)
        {
            Assert.True(game.Shows($"and get {Text((paid + adPays) * absence)}"));

            // The ad's own time is paid as an absence of its own; this keeps it from taking any of the room.
            company.Save.UpgradeProfit.ResetToDefault();
            game.Tap("Watch an ad").WatchAd().Run(1);
            Assert.True(game.Shows(Text((paid + adPays) * absence)));
        }
        else if (paid > 0)
        {
            game.Tap("Collect").Run(1);
            Assert.True(game.Shows(Text(paid * absence)));
        }
        // In each case what is paid adds up to the room, so cash ends exactly at the ceiling.
        Assert.Equal(NumExtensions.MAX_VALUE, Cash);
        Assert.Equal(adPays > 0, game.AttributionEvents().Any(line => line.Contains(AdjustConstants.ADVERTISEMENT_X2_OFFLINE_SOFT)));
    }
}
