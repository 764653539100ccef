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

    // The start of the boot, in UTC.
    private const string BootTicksKey = "BootUtcTicks";

    // Dates beyond this in the stored state are damage, and would overflow once time is added to them.
    private static readonly long s_LatestTicks = new DateTime(9000, 1, 1).Ticks;

    // The last time seen, in UTC.
    private static readonly ClockKeys s_Keys = new("SeenUtcDay", "SeenUtcSecond");

    // Earlier builds kept their times in the device's local time, under keys of their own, which they go on using if they
    // run again. Their last time seen is read once, before the keys above exist.
    private static readonly ClockKeys s_LocalKeys = new("SeenDay", "SeenSecond");

    // No zone is further ahead of UTC than this, so the instant of a local time is at most this much before it.
    private static readonly TimeSpan s_FurthestAhead = TimeSpan.FromHours(14);

    private readonly IDevice m_Device;
    private readonly IPreferences m_State;
    private readonly long m_BootTicks;

    public TrustedClock(IDevice device, PreferenceStore store)
    {
        m_Device = device;
        m_State = store.Table("clock");

        // A local time says nothing of the zone in which it was taken, and the zone of now may be another: the earlier
        // build's start of the boot is left aside, and its last time seen counts as the earliest instant it can have been.
        bool isFromEarlierBuild = m_State.KindOf(BootTicksKey) == PreferenceKind.Absent;
        long lastSeen = isFromEarlierBuild
            ? Math.Max(LastSeenTicks(s_LocalKeys) - s_FurthestAhead.Ticks, 0)
            : LastSeenTicks(s_Keys);
        m_BootTicks = (isFromEarlierBuild ? null : StoredBootTicks(lastSeen))
            ?? Math.Max(device.UtcNow.Ticks, lastSeen) - device.Uptime.Ticks;
        m_State.SetString(BootIdKey, device.BootId);
        m_State.SetString(BootTicksKey, m_BootTicks.ToString(CultureInfo.InvariantCulture));
        NoteTimeSeen();

        // Riding along with every commit, the last time seen is never behind a date that the game has saved.
        store.Committing.ListenForever(NoteTimeSeen);
        m_State.Flush();
    }

    public DateTime Now => new(m_BootTicks + m_Device.Uptime.Ticks, DateTimeKind.Utc);

    // Within one boot time cannot have gone back, so a start that says it has is damage, and would stall every timer.
    private long? StoredBootTicks(long lastSeen) =>
        m_State.GetString(BootIdKey, "") == m_Device.BootId
        && long.TryParse(m_State.GetString(BootTicksKey, ""), CultureInfo.InvariantCulture, out long ticks)
        && ticks > 0 && ticks < s_LatestTicks
        && ticks + m_Device.Uptime.Ticks >= lastSeen - TimeSpan.TicksPerSecond
            ? ticks
            : null;

    private long LastSeenTicks(ClockKeys keys)
    {
        long seconds = m_State.GetInt(keys.SeenDay, 0) * TimeSpan.SecondsPerDay + m_State.GetInt(keys.SeenSecond, 0);
        return seconds > 0 && seconds < s_LatestTicks / TimeSpan.TicksPerSecond ? seconds * TimeSpan.TicksPerSecond : 0;
    }

    private void NoteTimeSeen()
    {
        long secondsRoundedUp = (Now.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        var (day, second) = Math.DivRem(secondsRoundedUp, TimeSpan.SecondsPerDay);
        m_State.SetInt(s_Keys.SeenDay, (int)day);
        m_State.SetInt(s_Keys.SeenSecond, (int)second);
    }
}
