namespace Quellory;

public interface IGameNotification
{
    /// <summary>Assigned on scheduling, unless it was set before.</summary>
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    /// <summary>An instant, in UTC.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>Whether it has been handed to the device.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }
}
