/*
 * Sandbox comes first, so a config that sets no environment gets it.
 */
namespace Quellory.Platform;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
