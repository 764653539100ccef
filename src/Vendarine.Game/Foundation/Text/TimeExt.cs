using static Quellory.UI.ScriptLocalization;

namespace Quellory.Extensions;

public static class TimeExt
{
    /// <summary>A countdown in its two largest units: "1d 4h", "3h 20m", "07:45".</summary>
    public static string ConvertToReadable(this TimeSpan span) => span switch
    {
        { Ticks: < 0 } => "00:00",
        { Days: > 0 } => $"{span.Days}{General_TIME.D} {span.Hours}{General_TIME.H}",
        { Hours: > 0 } => $"{span.Hours}{General_TIME.H} {span.Minutes}{General_TIME.M}",
        _ => $"{span.Minutes:D2}:{span.Seconds:D2}",
    };
}
