/*
 * Wraps a device record behind the common notification interface. Setters replace the record with
 * a changed copy, so a record handed out earlier keeps its values; the id, the channel and the
 * scheduled flag are held beside it.
 */
namespace Quellory;

/// <summary>A notification in the form of the device's record, which has no subtitle and always has a time.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    public NotificationRecord Record { get; private set; } = new();

    public required string DeliveredChannel { get; set; }

    public int? Id { get; set; }

    public string? Title { get => Record.Title; set => Record = Record with { Title = value }; }

    public string? Body { get => Record.Text; set => Record = Record with { Text = value }; }

    /// <summary>
    /// A subtitle that is set is dropped without an error and reads back as null.
    /// </summary>
    public string? Subtitle { get => null; set { } }

    public string? Group { get => Record.Group; set => Record = Record with { Group = value }; }

    public int? BadgeNumber
    {
        // The record marks a missing number with a special value, which is turned into null here
        // and back again in the setter.
        get => Record.Number == NotificationRecord.NoNumber ? null : Record.Number;
        set => Record = Record with { Number = value ?? NotificationRecord.NoNumber };
    }

    public DateTime? DeliveryTime
    {
        get => Record.FireTime;
        // Null throws, since the record cannot go without a time.
        set => Record = Record with { FireTime = value ?? throw new ArgumentNullException(nameof(value)) };
    }

    public bool Scheduled { get; internal set; }

    public string? SmallIcon { get => Record.SmallIcon; set => Record = Record with { SmallIcon = value }; }

    public string? LargeIcon { get => Record.LargeIcon; set => Record = Record with { LargeIcon = value }; }

    /// <summary>
    /// Scheduled stays false on a notification built from a delivered one.
    /// </summary>
    internal static AndroidGameNotification From(PostedNotification delivered) =>
        new() { Record = delivered.Record, Id = delivered.Id, DeliveredChannel = delivered.ChannelId };
}
