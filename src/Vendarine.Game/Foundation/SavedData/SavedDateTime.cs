using System.Globalization;

namespace Quellory.Prefs;

/// <summary>A date. An absent one stores its start value at once, so that it stays the moment it was first built.</summary>
public sealed class SavedDateTime : SavedDataBase<DateTime>
{
    // Timers add spans to stored dates, which would overflow near the ends of the calendar.
    private const int FIRST_YEAR = 1000;
    private const int LAST_YEAR = 9000;

    private const int LONGEST_TEXT = 20;

    /// <summary>A date that starts as the device's local time.</summary>
    public SavedDateTime(string key) : this(key, Host.Current.Device.LocalNow) { }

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

    protected override void Write(DateTime value)
    {
        Span<char> digits = stackalloc char[LONGEST_TEXT];
        value.ToBinary().TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        PlatformPrefs.SetString(PREFS_KEY, digits[..length]);
    }

    private static DateTime? Unpack(long packed)
    {
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private DateTime? Read()
    {
        bool isNumber = long.TryParse(PlatformPrefs.GetString(PREFS_KEY, "0"), CultureInfo.InvariantCulture, out long packed);
        if (isNumber && packed == 0)
            return null;
        if (isNumber && Unpack(packed) is { Year: >= FIRST_YEAR and <= LAST_YEAR } date)
            return date;
        ReportCorrupt();
        return null;
    }
}
