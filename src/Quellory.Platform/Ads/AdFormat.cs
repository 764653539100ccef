/*
 * Separates formats that cover the game, the first two, from inline ones.
 */
namespace Quellory.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    Rectangle,
}
