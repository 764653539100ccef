namespace Quellory.Platform;

/// <summary>Where the trusted clock keeps the last time it was seen, as a day and a second of that day.</summary>
internal sealed record ClockKeys(string SeenDay, string SeenSecond);
