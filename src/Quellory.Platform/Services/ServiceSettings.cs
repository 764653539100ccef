using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

/// <summary>
/// What every local service can be told: to be slow, or to fail. Both are read anew for each request, so a test can
/// change them while the game runs.
/// </summary>
public record ServiceSettings
{
    /// <summary>Real seconds that an answer takes.</summary>
    [Range(0.0, 3600)]
    public double DelaySeconds { get; set; }

    public bool Fails { get; set; }
}
