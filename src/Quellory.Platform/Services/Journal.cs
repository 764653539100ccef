using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellory.Platform;

/// <summary>A bounded file in the data folder with one JSON object a line: what a service would have sent.</summary>
internal sealed class Journal(string fileName, IDataFiles files, IDevice device)
{
    private static readonly JsonSerializerOptions s_Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    // As the device's clock shows it, with its offset, so that a line can be read both ways.
    private DateTimeOffset LocalTime => device.ToLocalWithOffset(device.UtcNow);

    /// <exception cref="IOException">The file could not be written.</exception>
    public void Write(string kind, object data) =>
        files.AppendLine(fileName, JsonSerializer.Serialize(new { Time = LocalTime, Kind = kind, Data = data }, s_Json));
}
