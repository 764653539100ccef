/*
 * Judges a diary against fixed windows and returns the verdicts in the order they are printed.
 * Durations are held to an upper bound, events to a span of days, and the rest are compared on the
 * spot. The diary needs at least one stay, since the first is indexed and a maximum is taken over
 * them.
 */
namespace Vendarine.Playtest.Pacing;

/// <summary>The pace that the game's data is tuned to.</summary>
internal static class Milestones
{
    public const int LastDay = 150;

    private const int BusyDays = 30;
    private const double Cap = NumExtensions.MAX_VALUE;

    public static Milestone[] Of(Diary diary)
    {
        int companies = diary.Stays[0].Companies;
        // A visit has one stay for each world seen, and is idle only if none of them gained a
        // level or a row. Three levels in one world outweigh an empty stay in another.
        int idleVisits = diary.Stays
            .Where(stay => stay.Sitting.Day <= BusyDays)
            .GroupBy(stay => stay.Sitting)
            .Count(visit => visit.All(stay => stay.Gained is { Levels: 0, Rows: 0 }));
        double largest = diary.Stays.Max(stay => stay.LargestAmount);
        return
        [
            AtMost("tutorial", 240, diary.Tutorial),
            AtMost("first hour: longest with nothing affordable", 60, diary.LongestWait),
            new("first hour: companies owned", "6 to 9", $"{companies}", companies is >= 6 and <= 9),
            OnDays("first investors claim", 1, 2, diary.First(stay => stay.HasClaimed)),
            OnDays("second world", 2, 4, diary.First(stay => stay.OpenWorlds >= 2)),
            OnDays("first exchanged bitcoin", 5, 14, diary.First(stay => stay.HasExchanged)),
            OnDays("third world", 10, 25, diary.First(stay => stay.OpenWorlds >= 3)),
            new($"first {BusyDays} days: visits with nothing to buy", "none", $"{idleVisits}", idleVisits == 0),
            OnDays("everything bought, every last macro level", 45, LastDay, diary.End),
            new("largest amount until then", $"below {Cap:0e0}", $"{largest:0.0e0}", largest < Cap),
        ];
    }

    private static Milestone AtMost(string name, int seconds, TimeSpan measured) =>
        new(name, $"at most {seconds} s", $"{measured.TotalSeconds:0} s", measured.TotalSeconds <= seconds);

    /// <summary>
    /// Both end days belong to the window. An event that never fell leaves the comparisons false,
    /// and so is missed.
    /// </summary>
    private static Milestone OnDays(string name, int first, int last, Sitting? fell) =>
        new(name, $"days {first} to {last}", fell?.ToString() ?? "never", fell?.Day >= first && fell?.Day <= last);
}
