namespace Vendarine.Playtest.Pacing;

/// <summary>One spell of play, from the launch to the quit.</summary>
/// <param name="Day">Counted from 1.</param>
/// <param name="Hour">The time of day at which it begins.</param>
internal readonly record struct Sitting(int Day, int Hour, TimeSpan Length)
{
    public static readonly Sitting First = new(Day: 1, Hour: 19, TimeSpan.FromHours(1));

    private static readonly int[] s_VisitHours = [8, 14, 20];

    /// <summary>Counted from the first launch.</summary>
    public TimeSpan Start => TimeSpan.FromDays(Day - First.Day) + TimeSpan.FromHours(Hour - First.Hour);

    public TimeSpan End => Start + Length;

    public Sitting Next
    {
        get
        {
            int later = Array.IndexOf(s_VisitHours, Hour) + 1;
            bool isSameDay = this != First && later < s_VisitHours.Length;
            return new(isSameDay ? Day : Day + 1, s_VisitHours[isSameDay ? later : 0], TimeSpan.FromMinutes(5));
        }
    }

    public override string ToString() => $"day {Day}, {Hour:00}:00";
}
