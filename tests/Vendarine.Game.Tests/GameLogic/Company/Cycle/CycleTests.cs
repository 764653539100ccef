/*
 * Checks a company's cycle from the tap or the manager that starts it to the pay at its end. A
 * manual cycle pays once and waits for the next tap, while a manager keeps it going. The tests act
 * on the rows of Main, let game time pass and read the timer and the cash. Later ones carry a
 * running cycle through restarts, long absences and clocks that go back, and the last measures
 * what a quiet frame allocates.
 */
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class CycleTests
{
    /// <summary>
    /// Index of a row whose cycle is long enough to be still running after a pause or a restart.
    /// </summary>
    private const int Slow = 5;

    [Fact]
    public void ATapRunsOneCycleWhosePayBuysALevelThatOutlivesARestart()
    {
        using var game = HeadlessGame.StartInWorld();
        var row = Main.Rows[0];
        Assert.True(row.Tile.ReadyEffect.IsShown && game.Shows("Start (1)"));

        // The second tap comes in the middle of the cycle and must do nothing, which the single
        // swipe sound confirms.
        game.Tap(row.StartButton).Run(Data(0).StartTime / 2).Tap(row.StartButton);
        Assert.False(row.Tile.ReadyEffect.IsShown || Main.StartAll.Button.IsShown);
        Assert.Equal(0, Cash);
        Assert.Single(game.PlayedSounds, Content.Sounds.Swipe.Name);

        // Three more cycle lengths still bring one pay, as nothing starts the next cycle.
        game.Run(Data(0).StartTime * 3);
        Assert.Equal(PerCycle(0), Cash);

        while (Cash < Price(0, 1, 1))
            game.Tap("Start (1)").RunUntil(() => !Timer(0).IsStarted);
        double left = Cash - Price(0, 1, 1);
        // The kill follows the purchase at once, so level and cash must have been saved without a
        // regular quit.
        game.Tap(row.LevelUp.Button).Kill().Restart().EnterWorld();
        Assert.Equal((2, left), (Level(0), Cash));
        Assert.True(game.Shows($"2/{Data(0).MacroLevelBounds.Upper}"));
    }

    [Fact]
    public void StartAllTakesTheNewestFirstAndNeverCoversTheLastRow()
    {
        using var game = HeadlessGame.StartInWorld();
        Own(Slow);
        Own(Slow + 1);

        // The button counts the companies that could start, but a tap starts one, the furthest
        // down the list; the count then falls to 2.
        game.Tap("Start (3)");
        Assert.Equal((false, false, true), (Timer(0).IsStarted, Timer(Slow).IsStarted, Timer(Slow + 1).IsStarted));
        game.Tap("Start (2)");
        Assert.Equal((false, true), (Timer(0).IsStarted, Timer(Slow).IsStarted));

        Main.List.Area.VerticalNormalizedPosition = 0;
        Assert.False(Main.Rows[^1].WorldRect.Overlaps(Main.StartAll.WorldRect));
    }

    [Fact]
    public void AManagerTakesOverARunningCycleAndWaitsForACompanyThatIsNotBought()
    {
        using var game = HeadlessGame.StartInWorld();
        Hire(1);
        // The manager comes at 0.6 of the cycle and two more lengths follow. Those 2.6 lengths
        // hold two finished cycles, hence two pays.
        game.Tap(Main.Rows[0].StartButton).Run(Data(0).StartTime * 0.6);

        Hire(0);
        game.Run(Data(0).StartTime * 2);
        Assert.Equal(2 * PerCycle(0), Cash);
        Assert.False(Timer(1).IsStarted || Main.StartAll.Button.IsShown);

        Own(1);
        Assert.True(Timer(1).IsStarted);
    }

    [Fact]
    public void OnlyAManagedCompanyWithAVeryShortCyclePaysBySecond()
    {
        using var game = HeadlessGame.StartInWorld();
        // Rounded up, the speed brings the cycle down to MIN_DURATION or just below it. Without a
        // manager that is still not enough for pay by the second.
        Data(0).Save.MacroSpeed.Set((int)Math.Ceiling(Data(0).StartTime / Company.MIN_DURATION));
        Assert.False(Timer(0).IsPerSecondMode || game.Run(1).VisibleTexts.Any(text => text.EndsWith("/sec")));

        Hire(0);
        game.Run(3.5);

        Assert.True(game.Shows($"{PerSecond(0).GetFormat()}/sec"));
        // Pay comes for whole seconds, so the last half of the 3.5 is not in the cash yet.
        Assert.Equal(3 * PerSecond(0), Cash, 1e-9);
    }

    /// <summary>
    /// The time left is multiplied by the speed-up and cut to whole seconds: 3725 * 2.21 = 8232.25,
    /// which is 2h 17m 12s. Negative time shows as 0s.
    /// </summary>
    [Theory]
    [InlineData(59.9f, 1, "59s")]
    [InlineData(60, 1, "1m 0s")]
    [InlineData(3725, 2.21f, "2h 17m 12s")]
    [InlineData(90061, 1, "1d 1h 1m 1s")]
    [InlineData(-3, 1, "0s")]
    public void TheCountdownShowsUnspedTime(float left, float speedUp, string text)
    {
        using var game = HeadlessGame.StartInWorld();

        Main.Rows[0].Locate<ItemTimerSlider>().UpdateSlider(100_000 - left, 100_000, perSecondMode: false, speedUp);

        Assert.True(game.Shows(text));
    }

    [Fact]
    public void AManualCycleKeepsItsTimeAcrossARestartAndPaysOnceHoweverLongItWasOverdue()
    {
        using var game = HeadlessGame.StartInWorld();
        Own(Slow);
        float half = Data(Slow).StartTime / 2;

        game.Tap(Main.Rows[Slow].StartButton).Quit().PassTime(TimeSpan.FromSeconds(half)).Restart().EnterWorld();
        Assert.InRange(Timer(Slow).Elapsed, half, half + 15);
        Assert.True(game.Shows("Start (1)"));

        // A day is far more than the rest of the cycle, yet it pays once. That pay does not count
        // as income from an absence, so no panel appears.
        game.PassTime(TimeSpan.FromDays(1)).Run(1);
        Assert.Equal(PerCycle(Slow), Cash);
        Assert.True(game.Shows("Start (2)") && !game.Shows("Welcome back!"));
    }

    [Fact]
    public void ClocksThatWentBackNeitherHoldUpNorLoseAManualCycle()
    {
        using var game = HeadlessGame.StartInWorld(options: new() { IsDevelopmentBuild = true });
        // The game follows the device's clock just with this setting and in a development build;
        // otherwise turning the clock back would test nothing.
        SettingsHolder.Instance.UseLocalTime = true;
        Own(Slow);
        game.Tap(Main.Rows[Slow].StartButton).Run(5).Pause();
        float elapsed = Timer(Slow).Elapsed;

        game.Device.UtcNow -= TimeSpan.FromDays(30);
        game.Resume();
        Root.CalculateOfflineIncomeByTimeWarp(3);
        Assert.Equal(elapsed, Timer(Slow).Elapsed);

        game.Quit().Device.UtcNow -= TimeSpan.FromDays(30);
        // One full length and a second are enough to finish whatever was left, so the cycle was
        // not held up by the missing 30 days.
        game.Restart().EnterWorld().Run(Data(Slow).StartTime + 1);
        Assert.Equal(PerCycle(Slow), Cash);
    }

    [Fact]
    public void AFrameThatChangesNoTextAllocatesNothing()
    {
        using var game = HeadlessGame.StartInWorld();
        Own(Slow);
        Hire(Slow);
        World.AdsProfit.AddAds();
        // Lets the work of the first frames settle before the measuring starts.
        game.Run(20);

        // The one countdown changes once a second; the rest is the quit time and the services at work.
        int allocating = 0;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            // This counter grows with each allocation and is not lowered by a collection, so a
            // higher value means that the frame allocated. Frames are counted, not bytes: at most
            // 7 of the 300.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(allocating, 0, 7);
    }
}
