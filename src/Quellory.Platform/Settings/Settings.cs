namespace Quellory.Platform;

/// <summary>
/// What settings.json can change, one section for each concern. Every value has a default that works offline, so the
/// file may be missing or name only a few. A section limits its values with validation attributes.
/// </summary>
public sealed record Settings
{
    public DisplaySettings Display { get; init; } = new();
}
