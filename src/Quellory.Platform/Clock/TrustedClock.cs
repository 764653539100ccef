using System.Globalization;

namespace Quellory.Platform;

/// <summary>
/// Takes the device's time once per boot, and from there counts the system's uptime. Across a reboot there is nothing
/// to count, so the device is believed again, unless it claims a time before the last one seen.
/// </summary>
public sealed class TrustedClock : ITrustedClock
{
    private const string BootIdKey = "BootId";
    private const string BootTicksKey = "BootTicks";
    private const string SeenDayKey = "SeenDay";
    private const string SeenSecondKey = "SeenSecond";

    // Dates beyond this in the stored state are damage, and would overflow once time is added to them.
    private static readonly long s_LatestTicks = new DateTime(9000, 1, 1).Ticks;

    private readonly IDevice m_Device;
    private readonly IPreferences m_State;
    private readonly long m_BootTicks;

    public TrustedClock(IDevice device, PreferenceStore store)
    {
        m_Device = device;
        m_State = store.Table("clock");
        m_BootTicks = StoredBootTicks() ?? Math.Max(device.LocalNow.Ticks, LastSeenTicks()) - device.Uptime.Ticks;
        m_State.SetString(BootIdKey, device.BootId);
        m_State.SetString(BootTicksKey, m_BootTicks.ToString(CultureInfo.InvariantCulture));

        // Riding along with every commit, the last time seen is never behind a date that the game has saved.
        store.Committing.ListenForever(NoteTimeSeen);
        m_State.Flush();
    }

    public DateTime Now => new(m_BootTicks + m_Device.Uptime.Ticks, DateTimeKind.Local);

    // Within one boot time cannot have gone back, so a start that says it has is damage, and would stall every timer.
    private long? StoredBootTicks() =>
        m_State.GetString(BootIdKey, "") == m_Device.BootId
        && long.TryParse(m_State.GetString(BootTicksKey, ""), CultureInfo.InvariantCulture, out long ticks)
        && ticks > 0 && ticks < s_LatestTicks
        && ticks + m_Device.Uptime.Ticks >= LastSeenTicks() - TimeSpan.TicksPerSecond
            ? ticks
            : null;

    private long LastSeenTicks()
    {
        long seconds = m_State.GetInt(SeenDayKey, 0) * TimeSpan.SecondsPerDay + m_State.GetInt(SeenSecondKey, 0);
        return seconds > 0 && seconds < s_LatestTicks / TimeSpan.TicksPerSecond ? seconds * TimeSpan.TicksPerSecond : 0;
    }

    private void NoteTimeSeen()
    {
        long secondsRoundedUp = (Now.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        var (day, second) = Math.DivRem(secondsRoundedUp, TimeSpan.SecondsPerDay);
        m_State.SetInt(SeenDayKey, (int)day);
        m_State.SetInt(SeenSecondKey, (int)second);
    }
}
