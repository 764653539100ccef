namespace Quellory.Platform;

/// <summary>Where the trusted clock keeps the start of the boot and the last time it was seen.</summary>
internal sealed record ClockKeys(string BootTicks, string SeenDay, string SeenSecond);
