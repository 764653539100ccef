/*
 * Writes a version byte, a count and then the notifications' fields one after another, with no
 * names or lengths of records, so the reading order must mirror the writing order exactly. The
 * content is built in memory and handed to the file store in one piece. Reading fills
 * notifications that the platform creates, and gives null when the file is missing or damaged,
 * which differs from an empty list.
 */
namespace Quellory;

/// <summary>
/// Keeps pending notifications in a binary file in the data folder. They are only reminders, so a damaged file counts as
/// missing and a write that fails is skipped.
/// </summary>
public sealed class DefaultSerializer(string filename) : IPendingNotificationsSerializer
{
    public const byte Version = 0;

    public void Serialize(IReadOnlyList<PendingNotification> notifications)
    {
        // The file is not touched until the content is complete, so an exception while building it
        // leaves the old file as it was.
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var pending in notifications)
            Write(writer, pending.Notification);

        try
        {
            Host.Current.Files.Replace(filename, content.ToArray());
        }
        catch (IOException failure)
        {
            Log.Warning($"### Notification: {filename} could not be written: {failure.Message}");
        }
    }

    public List<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        try
        {
            if (Host.Current.Files.Read(filename) is not { } content)
                return null;

            using var reader = new BinaryReader(new MemoryStream(content));
            // The version is stepped over and not compared, but it must be read to reach the
            // count.
            reader.ReadByte();
            List<IGameNotification> notifications = [];
            // A count of zero or less gives an empty list. One that is too large runs into the end
            // of the file and ends in the catch.
            for (int left = reader.ReadInt32(); left > 0; left--)
                notifications.Add(Read(reader, platform.CreateNotification()));
            // Reached only when the whole list was read; a file that breaks off halfway yields
            // null, not the first few entries.
            return notifications;
        }
        catch (Exception failure) when (failure is IOException or FormatException or ArgumentOutOfRangeException)
        {
            // A file cut short throws EndOfStreamException, which is an IOException; a malformed
            // string length gives FormatException, and ticks outside the range of DateTime give
            // ArgumentOutOfRangeException.
            Log.Warning($"### Notification: {filename} could not be read: {failure.Message}");
            return null;
        }
    }

    private static void Write(BinaryWriter writer, IGameNotification notification)
    {
        // A field added, removed or moved here needs the same change in Read, or the fields after
        // it are misread.
        WriteOptional(writer, notification.Id);
        // BinaryWriter cannot write a null string, so a missing text is stored as empty and comes
        // back as empty, not null.
        writer.Write(notification.Title ?? "");
        writer.Write(notification.Body ?? "");
        writer.Write(notification.Subtitle ?? "");
        writer.Write(notification.Group ?? "");
        WriteOptional(writer, notification.BadgeNumber);
        // A missing time is stored as the default DateTime.
        writer.Write(LocalTicks(notification.DeliveryTime.GetValueOrDefault()));
    }

    private static IGameNotification Read(BinaryReader reader, IGameNotification notification)
    {
        notification.Id = ReadOptional(reader);
        notification.Title = reader.ReadString();
        notification.Body = reader.ReadString();
        // Must be read even for a notification that ignores subtitles, to keep the position right
        // for the group.
        notification.Subtitle = reader.ReadString();
        notification.Group = reader.ReadString();
        notification.BadgeNumber = ReadOptional(reader);
        notification.DeliveryTime = Host.Current.Device.ToInstant(new DateTime(reader.ReadInt64()));
        return notification;
    }

    // The file holds the time as the device's clock shows it, and is read back in the zone that the device is in then.
    private static long LocalTicks(DateTime instant) => Host.Current.Device.ToLocal(instant).Ticks;

    private static void WriteOptional(BinaryWriter writer, int? value)
    {
        // A flag byte comes first, and the number follows only when there is one: null takes one
        // byte, 7 takes five.
        writer.Write(value.HasValue);
        if (value is { } number)
            writer.Write(number);
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;
}
