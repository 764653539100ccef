/*
 * Verbose comes first, so it applies when no level is set.
 */
namespace Quellory.Platform;

public enum AttributionLogLevel
{
    Verbose,
    Info,
}
