namespace Quellory.Platform;

/// <summary>
/// The device's time of day. Durations are taken between instants; only rules of the clock on the wall, such as a night,
/// and the dates that a person reads, go through the device's zone.
/// </summary>
public static class DeviceTime
{
    extension(IDevice device)
    {
        /// <summary>What the device's clock shows at an instant.</summary>
        public DateTime ToLocal(DateTime instant)
        {
            var utc = DateTime.SpecifyKind(instant, DateTimeKind.Utc);
            return new DateTime(Moved(utc.Ticks, device.TimeZone.GetUtcOffset(utc)), DateTimeKind.Unspecified);
        }

        /// <summary>What the device's clock shows at an instant, with the zone's offset then, so that it reads both ways.</summary>
        public DateTimeOffset ToLocalWithOffset(DateTime instant) =>
            TimeZoneInfo.ConvertTime(new DateTimeOffset(DateTime.SpecifyKind(instant, DateTimeKind.Utc)), device.TimeZone);

        /// <summary>
        /// The instant at which the device's clock shows a time. A time that it skips as summer time begins, and one that
        /// it shows twice as summer time ends, are taken in the zone's standard time.
        /// </summary>
        public DateTime ToInstant(DateTime local)
        {
            var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
            return new DateTime(Moved(wall.Ticks, -device.TimeZone.GetUtcOffset(wall)), DateTimeKind.Utc);
        }
    }

    // A time at an end of the calendar stays there, rather than fall off it.
    private static long Moved(long ticks, TimeSpan offset) => Math.Clamp(ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks);
}
