/*
 * Checks that the game's clock follows the time that has passed within one boot, whatever the
 * device clock is set to, and turns to the device's time after a reboot or when its stored state
 * is unusable. Tests change the Device or the clock table while the game is killed and then read
 * Now. That read also has the game running again, so the changes must come before it.
 */
namespace Quellory.Platform.Tests;

public sealed class TrustedClockTests : IDisposable
{
    private readonly TestMachine m_Machine = new();

    private VirtualDevice Device => m_Machine.Device;
    private DateTime Now => m_Machine.Run.Host.Clock.Now;

    public void Dispose() => m_Machine.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void MovingTheDeviceClockMovesNothingEvenAcrossAWipeAndARestart(int years)
    {
        var start = Device.UtcNow;
        Assert.Equal(start, Now);
        Assert.Equal(DateTimeKind.Utc, Now.Kind);

        Device.UtcNow = start.AddYears(years);
        Device.Advance(TimeSpan.FromHours(1));
        Assert.Equal(start.AddHours(1), Now);

        m_Machine.Preferences.DeleteAll();
        m_Machine.Preferences.Flush();
        m_Machine.Kill();
        Device.Advance(TimeSpan.FromHours(2));
        // The device clock is a year off by now; the answer is still the 1 + 2 hours that really
        // passed, though the preferences are gone.
        Assert.Equal(start.AddHours(3), Now);
    }

    [Theory]
    [InlineData(48, 48)]
    [InlineData(-48, 5)]
    public void AfterARebootTheDeviceIsBelievedButNotBackPastTheLastSave(int deviceHours, int expectedHours)
    {
        var start = Now;
        Device.Advance(TimeSpan.FromHours(5));
        m_Machine.Preferences.SetInt("cash", 1);
        m_Machine.Preferences.Flush();
        m_Machine.Kill();

        // Up for longer than before, so the uptime alone does not give the reboot away.
        Device.Reboot();
        Device.Advance(TimeSpan.FromHours(20));
        // Set after Advance, so the 20 hours do not count. At +48 the device is ahead of the save
        // made at 5 hours and is believed; at -48 it is behind, and the time of the save is the
        // answer.
        Device.UtcNow = start.AddHours(deviceHours);

        Assert.Equal(start.AddHours(expectedHours), Now);
    }

    [Theory]
    [InlineData("'garbage'")]
    [InlineData("2147483647")]
    [InlineData("'9223372036854775807'")]
    public void DamagedStateFallsBackToTheDevice(string value)
    {
        m_Machine.Start();
        m_Machine.Kill();
        // BootId stays as it was, so the state still looks like that of the present boot, and the
        // damaged values must be noticed for themselves.
        m_Machine.Sql($"UPDATE clock SET value = {value} WHERE key != 'BootId'");

        Assert.Equal(Device.UtcNow, Now);
    }

    [Fact]
    public void DamagedStateCannotTurnTimeBack()
    {
        m_Machine.Start();
        m_Machine.Kill();
        // 12345 is a valid number of ticks, about a millisecond into year 1, so parsing alone does
        // not reject it.
        m_Machine.Sql("UPDATE clock SET value = '12345' WHERE key = 'BootUtcTicks'");

        Assert.Equal(Device.UtcNow, Now);
    }

    // The earlier build's local times hold no zone. Its start of the boot is left aside; its last time seen counts after a
    // reboot, at the earliest instant that it can have been (in the zone furthest ahead, UTC+14).
    [Theory]
    [InlineData("Asia/Tokyo", "Asia/Kolkata", false, 0)]
    [InlineData("Asia/Kolkata", "Asia/Tokyo", false, 0)]
    [InlineData("Asia/Tokyo", "Asia/Kolkata", true, -5)]
    [InlineData("America/Los_Angeles", "Asia/Tokyo", true, -21)]
    public void TheLocalTimesOfAnEarlierBuildAreNotPlacedInAGuessedZone(string before, string after, bool reboots, int hours)
    {
        Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(before);
        m_Machine.Start();
        m_Machine.Kill();
        var lastSeen = Device.UtcNow;
        var (boot, seen) = (Device.LocalNow - Device.Uptime, Device.ToLocal(lastSeen));
        m_Machine.Sql($"""
            DELETE FROM clock WHERE key != 'BootId';
            INSERT INTO clock VALUES
                ('BootTicks', '{boot.Ticks}'),
                ('SeenDay', {seen.Ticks / TimeSpan.TicksPerDay}),
                ('SeenSecond', {seen.TimeOfDay.Ticks / TimeSpan.TicksPerSecond});
            """);
        Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(after);
        Device.Advance(TimeSpan.FromSeconds(20));
        if (reboots)
        {
            Device.Reboot();
            // Two days back is further than the largest shift of 21 hours, so the time last seen
            // decides.
            Device.UtcNow = lastSeen.AddDays(-2);
        }

        // A time noted in Tokyo (UTC+9) and read as UTC+14 comes out 14 - 9 = 5 hours early. The
        // -21 for Los Angeles holds on daylight time (UTC-7), so the device's date must lie in
        // that part of the year.
        var expected = reboots ? lastSeen.AddHours(hours) : Device.UtcNow;
        Assert.Equal(expected, Now);
        m_Machine.Kill();
        Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        Assert.Equal(expected, Now);

        // An earlier build that runs again finds its own start of the boot as it left it.
        Assert.Equal($"{boot.Ticks}", m_Machine.Sql("SELECT value FROM clock WHERE key = 'BootTicks'"));
    }
}
