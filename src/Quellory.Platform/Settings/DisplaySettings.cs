using System.ComponentModel.DataAnnotations;

namespace Quellory.Platform;

public sealed record DisplaySettings
{
    public SurfaceKind Surface { get; init; } = SurfaceKind.Auto;

    /// <summary>The window's size at the start, as a multiple of the canvas. Without it the window fits the display.</summary>
    [Range(0.25, 8)]
    public double? Scale { get; init; }
}
