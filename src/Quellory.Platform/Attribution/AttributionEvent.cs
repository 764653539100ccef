/*
 * Describes one event for TrackEvent; its token is excluded from JSON, its callback data is not.
 */
using System.Text.Json.Serialization;

namespace Quellory.Platform;

public sealed class AttributionEvent(string token)
{
    [JsonIgnore]
    public string Token => token;

    public string? CallbackId { get; init; }

    public Dictionary<string, string> CallbackParameters { get; } = [];
}
