/*
 * Names the places on screen where an inline ad can sit.
 */
namespace Quellory.Platform;

public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
