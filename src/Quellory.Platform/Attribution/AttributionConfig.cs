/*
 * Holds the options handed to IAttributionService.Start. The local service takes its verbosity
 * from LogLevel and journals the object as its start report.
 */
using System.Text.Json.Serialization;

namespace Quellory.Platform;

public sealed class AttributionConfig
{
    /// <summary>
    /// Ignored by the JSON serialiser, which keeps the token out of that report.
    /// </summary>
    [JsonIgnore]
    public string AppToken { get; init; } = "";

    public AttributionEnvironment Environment { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendsInBackground { get; init; }
    public bool OpensDeferredDeepLinks { get; init; }
    public bool TracksPreinstalls { get; init; }
    public bool ReadsAdvertisingId { get; init; }
    public bool IsChildDirected { get; init; }
    public bool IsStoreChildrensApp { get; init; }
    public bool ReadsPasteboardLinks { get; init; }
    public bool UsesSystemAttribution { get; init; }
}
