using System.Globalization;

namespace Quellory.Platform;

/// <summary>
/// Takes the device's time once per boot, and from there counts the system's uptime. Across a reboot there is nothing
/// to count, so the device is believed again, unless it claims a time before the last one seen. It counts instants, so
/// that a change of zone or of summer time, within a boot or across one, moves nothing.
/// </summary>
public sealed class TrustedClock : ITrustedClock
{
    private const string BootIdKey = "BootId";
    private const string BootTicksKey = "BootTicks";
    private const string SeenDayKey = "SeenDay";
    private const string SeenSecondKey = "SeenSecond";

    // Set once the three times above are kept in UTC; earlier builds kept them in the device's local time.
    private const string InUtcKey = "InUtc";

    // Dates beyond this in the stored state are damage, and would overflow once time is added to them.
    private static readonly long s_LatestTicks = new DateTime(9000, 1, 1).Ticks;

    private readonly IDevice m_Device;
    private readonly IPreferences m_State;
    private readonly long m_BootTicks;

    public TrustedClock(IDevice device, PreferenceStore store)
    {
        m_Device = device;
        m_State = store.Table("clock");

        // The local times of an earlier build are read once, in the offset that the device's zone has now: the zone in
        // which that build last ran, as far as anything can tell.
        var oldOffset = m_State.GetInt(InUtcKey, 0) == 1 ? TimeSpan.Zero : device.TimeZone.GetUtcOffset(device.UtcNow);
        long lastSeen = LastSeenTicks(oldOffset);
        m_BootTicks = StoredBootTicks(oldOffset, lastSeen) ?? Math.Max(device.UtcNow.Ticks, lastSeen) - device.Uptime.Ticks;
        m_State.SetString(BootIdKey, device.BootId);
        m_State.SetString(BootTicksKey, m_BootTicks.ToString(CultureInfo.InvariantCulture));
        if (oldOffset != TimeSpan.Zero)
            NoteTimeSeen();
        m_State.SetInt(InUtcKey, 1);

        // Riding along with every commit, the last time seen is never behind a date that the game has saved.
        store.Committing.ListenForever(NoteTimeSeen);
        m_State.Flush();
    }

    public DateTime Now => new(m_BootTicks + m_Device.Uptime.Ticks, DateTimeKind.Utc);

    // Within one boot time cannot have gone back, so a start that says it has is damage, and would stall every timer.
    private long? StoredBootTicks(TimeSpan oldOffset, long lastSeen)
    {
        if (m_State.GetString(BootIdKey, "") != m_Device.BootId
            || !long.TryParse(m_State.GetString(BootTicksKey, ""), CultureInfo.InvariantCulture, out long stored)
            || stored <= 0 || stored >= s_LatestTicks)
            return null;
        long ticks = stored - oldOffset.Ticks;
        return ticks > 0 && ticks + m_Device.Uptime.Ticks >= lastSeen - TimeSpan.TicksPerSecond ? ticks : null;
    }

    private long LastSeenTicks(TimeSpan oldOffset)
    {
        long seconds = m_State.GetInt(SeenDayKey, 0) * TimeSpan.SecondsPerDay + m_State.GetInt(SeenSecondKey, 0);
        return seconds > 0 && seconds < s_LatestTicks / TimeSpan.TicksPerSecond
            ? Math.Max(seconds * TimeSpan.TicksPerSecond - oldOffset.Ticks, 0)
            : 0;
    }

    private void NoteTimeSeen()
    {
        long secondsRoundedUp = (Now.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        var (day, second) = Math.DivRem(secondsRoundedUp, TimeSpan.SecondsPerDay);
        m_State.SetInt(SeenDayKey, (int)day);
        m_State.SetInt(SeenSecondKey, (int)second);
    }
}
