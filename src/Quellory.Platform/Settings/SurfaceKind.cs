namespace Quellory.Platform;

/// <summary>What draws the picture.</summary>
public enum SurfaceKind
{
    /// <summary>The graphics card where it has a hardware driver, else the processor.</summary>
    Auto,
    Gpu,
    Cpu,
}
