using System.Globalization;

namespace Quellory.Prefs;

/// <summary>
/// An instant, in UTC. An absent one stores its start value at once, so that it stays the moment it was first built.
/// </summary>
public sealed class SavedDateTime : SavedDataBase<DateTime>
{
    // Timers add spans to stored dates, which would overflow near the ends of the calendar.
    private const int FIRST_YEAR = 1000;
    private const int LAST_YEAR = 9000;

    private const int LONGEST_TEXT = 20;

    // The two top bits of the stored number tell how its ticks count: as a local date, in UTC, or as a wall time, which is
    // taken in the device's zone. A local date's ticks are in UTC already, whatever the zone it was written in.
    private const long LOCAL_KIND = long.MinValue;
    private const long UTC_KIND = 1L << 62;
    private const long TICKS = UTC_KIND - 1;

    private static readonly long s_FirstTicks = new DateTime(FIRST_YEAR, 1, 1).Ticks;
    private static readonly long s_EndTicks = new DateTime(LAST_YEAR + 1, 1, 1).Ticks;

    /// <summary>A date that starts as the device's clock.</summary>
    public SavedDateTime(string key) : this(key, Host.Current.Device.UtcNow) { }

    public SavedDateTime(string key, DateTime startValue) : base(key, startValue)
    {
        if (Read() is { } stored)
        {
            Load(stored);
            return;
        }
        Write(startValue);
        PlatformPrefs.Save();
    }

    public void Add(TimeSpan span) => Set(Value + span);

    protected override bool IsUnchanged(DateTime value) => value.Ticks == Value.Ticks;

    // Written as a local date, as every build has written its dates, so that each of them reads back the same instant.
    protected override void Write(DateTime value)
    {
        Span<char> digits = stackalloc char[LONGEST_TEXT];
        (value.Ticks | LOCAL_KIND).TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        PlatformPrefs.SetString(PREFS_KEY, digits[..length]);
    }

    private static DateTime? Unpack(long packed)
    {
        long ticks = packed & TICKS;
        if (ticks < s_FirstTicks || ticks >= s_EndTicks)
            return null;
        var date = new DateTime(ticks, DateTimeKind.Utc);
        return (packed & (LOCAL_KIND | UTC_KIND)) == 0 ? Host.Current.Device.ToInstant(date) : date;
    }

    private DateTime? Read()
    {
        bool isNumber = long.TryParse(PlatformPrefs.GetString(PREFS_KEY, "0"), CultureInfo.InvariantCulture, out long packed);
        if (isNumber && packed == 0)
            return null;
        if (isNumber && Unpack(packed) is { } date)
            return date;
        ReportCorrupt();
        return null;
    }
}
