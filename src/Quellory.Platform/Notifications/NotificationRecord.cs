namespace Quellory.Platform;

/// <summary>What a notification says, and when.</summary>
public sealed record NotificationRecord
{
    public const int NoNumber = -1;

    public string? Title { get; init; }

    public string? Text { get; init; }

    /// <summary>An instant, in UTC.</summary>
    public DateTime FireTime { get; init; }

    /// <summary>For the badge on the game's icon.</summary>
    public int Number { get; init; } = NoNumber;

    public string? Group { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
