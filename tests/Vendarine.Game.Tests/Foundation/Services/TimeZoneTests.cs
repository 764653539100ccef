/*
 * Checks that an absence is measured as the time that really passed, whatever the device's zone
 * does meanwhile. The test plays in one zone, quits, moves the device to another zone, may reboot
 * it, advances it by ten minutes and starts again. Timers sets everything that runs on time going
 * in its constructor and is read before and after the absence. Cash and the differences between
 * the two readings must then match the ten minutes plus the little time played.
 */
using System.Globalization;
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class TimeZoneTests
{
    private static readonly TimeSpan s_Away = TimeSpan.FromMinutes(10);

    // A game quits seconds after it starts, so the ten minutes away from 00:53 UTC span Berlin's change of summer time.
    public static TheoryData<string, string, string, bool> Trips => new()
    {
        { "2030-06-03 12:00", "Asia/Tokyo", "America/Los_Angeles", false },
        { "2030-06-03 12:00", "America/Los_Angeles", "Asia/Tokyo", true },
        { "2030-06-03 12:00", "UTC", "Asia/Kolkata", false },
        { "2027-03-28 00:53", "Europe/Berlin", "Europe/Berlin", true },
        { "2027-10-31 00:53", "Europe/Berlin", "Europe/Berlin", true },
        { "2027-03-28 00:53", "Europe/Berlin", "Europe/Berlin", false },
        { "2030-06-03 12:00", "Europe/Berlin", "Europe/Berlin", false },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void AnAbsenceAcrossAChangeOfZoneIsTheTimeThatPassed(string startUtc, string quitZone, string returnZone, bool reboots)
    {
        using var game = HeadlessGame.Install();
        game.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(quitZone);
        game.Device.UtcNow = DateTime.SpecifyKind(DateTime.Parse(startUtc, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        // Zone and clock are set before this restart, so that the session which ends in the quit
        // already runs on them.
        game.Edit(Saves.AfterTutorial).Restart().EnterWorld();
        var timers = new Timers();
        game.Run(1);
        var before = timers.Read();

        game.Quit();
        game.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(returnZone);
        if (reboots)
            game.Device.Reboot();
        game.Device.Advance(s_Away);
        var returned = game.Device.UtcNow;
        game.Restart().EnterWorld();
        var after = timers.Read();
        // Income and timers also move while the game is played. The two extra seconds leave room
        // for the second that was run before the quit.
        var played = game.Device.UtcNow - returned + TimeSpan.FromSeconds(2);

        Assert.InRange(Cash / timers.PerSecond, s_Away.TotalSeconds, (s_Away + played).TotalSeconds);
        // A manual cycle is read as its negated elapsed time, so it falls like the others: 5
        // seconds elapsed and later 605 give -5 and -605, a difference of 600.
        Assert.All(before.Zip(after), pair => Assert.InRange(pair.First - pair.Second, s_Away, s_Away + played));
        Assert.True(FreeGiftController.Instance.IsUsed);
        // The constructor added one profit boost, and the return must neither drop it nor count it
        // twice.
        Assert.Equal(1, World.AdsProfit.AllCount);
    }

    /// <summary>A game with a managed company, a manual one in its cycle, both boosts, a gift taken and an offer on.</summary>
    private sealed class Timers
    {
        private readonly int m_Manual = Main.Rows.Count - 1;

        public Timers()
        {
            // The last two rows are used: this one gets a manager and earns the cash, while the
            // last stays manual and is pressed once, so it adds a timer but must not pay within
            // the absence.
            int managed = Main.Rows.Count - 2;
            Own(managed);
            Hire(managed);
            Own(m_Manual);
            Main.Rows[m_Manual].Company.OnPress();
            World.AdsProfit.AddTotal();
            World.AdsSpeed.Add();
            var gift = FreeGiftController.Instance;
            gift.Use(ProgressManager.Instance.Save.FreeGift.GiftType.Value, 2, gift.PeriodStart);
            SpecialOffersController.Instance.StartOffers();
            PerSecond = Town.PerSecond(managed);
        }

        public double PerSecond { get; }

        /// <summary>The time left of every timer, a manual cycle's included.</summary>
        public TimeSpan[] Read() =>
        [
            World.AdsProfit.TimeToEnd,
            World.AdsSpeed.TimeToEnd,
            FreeGiftController.Instance.TimeToEnd,
            SpecialOffersController.Instance.TimeToEnd,
            -TimeSpan.FromSeconds(Timer(m_Manual).Elapsed),
        ];
    }
}
