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

    // Dates beyond this in the stored state are damage, and would overflow once time is added to them.
    private static readonly long s_LatestTicks = new DateTime(9000, 1, 1).Ticks;

    // The start of the boot and the last time seen, in UTC.
    private static readonly ClockKeys s_Keys = new("BootUtcTicks", "SeenUtcDay", "SeenUtcSecond");

    // Earlier builds kept them in the device's local time, under keys of their own, which they go on using if they run
    // again. They are read once, before the keys above exist.
    private static readonly ClockKeys s_LocalKeys = new("BootTicks", "SeenDay", "SeenSecond");

    private readonly IDevice m_Device;
    private readonly IPreferences m_State;
    private readonly long m_BootTicks;

    public TrustedClock(IDevice device, PreferenceStore store)
    {
        m_Device = device;
        m_State = store.Table("clock");

        // The local times are taken in the offset that the device's zone has now: that of the zone the earlier build last
        // ran in, as far as anything can tell.
        var (keys, offset) = m_State.KindOf(s_Keys.BootTicks) == PreferenceKind.Absent
            ? (s_LocalKeys, device.TimeZone.GetUtcOffset(device.UtcNow))
            : (s_Keys, TimeSpan.Zero);
        long lastSeen = LastSeenTicks(keys, offset);
        m_BootTicks = StoredBootTicks(keys, offset, lastSeen) ?? Math.Max(device.UtcNow.Ticks, lastSeen) - device.Uptime.Ticks;
        m_State.SetString(BootIdKey, device.BootId);
        m_State.SetString(s_Keys.BootTicks, m_BootTicks.ToString(CultureInfo.InvariantCulture));
        NoteTimeSeen();

        // Riding along with every commit, the last time seen is never behind a date that the game has saved.
        store.Committing.ListenForever(NoteTimeSeen);
        m_State.Flush();
    }

    public DateTime Now => new(m_BootTicks + m_Device.Uptime.Ticks, DateTimeKind.Utc);

    // Within one boot time cannot have gone back, so a start that says it has is damage, and would stall every timer.
    private long? StoredBootTicks(ClockKeys keys, TimeSpan offset, long lastSeen)
    {
        if (m_State.GetString(BootIdKey, "") != m_Device.BootId
            || !long.TryParse(m_State.GetString(keys.BootTicks, ""), CultureInfo.InvariantCulture, out long stored)
            || stored <= 0 || stored >= s_LatestTicks)
            return null;
        long ticks = stored - offset.Ticks;
        return ticks > 0 && ticks + m_Device.Uptime.Ticks >= lastSeen - TimeSpan.TicksPerSecond ? ticks : null;
    }

    private long LastSeenTicks(ClockKeys keys, TimeSpan offset)
    {
        long seconds = m_State.GetInt(keys.SeenDay, 0) * TimeSpan.SecondsPerDay + m_State.GetInt(keys.SeenSecond, 0);
        return seconds > 0 && seconds < s_LatestTicks / TimeSpan.TicksPerSecond
            ? Math.Max(seconds * TimeSpan.TicksPerSecond - offset.Ticks, 0)
            : 0;
    }

    private void NoteTimeSeen()
    {
        long secondsRoundedUp = (Now.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        var (day, second) = Math.DivRem(secondsRoundedUp, TimeSpan.SecondsPerDay);
        m_State.SetInt(s_Keys.SeenDay, (int)day);
        m_State.SetInt(s_Keys.SeenSecond, (int)second);
    }
}
