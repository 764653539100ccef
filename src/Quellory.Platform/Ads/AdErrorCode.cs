/*
 * Splits failures by stage: NotInitialized and NoFill come from loading, the rest from showing.
 */
namespace Quellory.Platform;

public enum AdErrorCode
{
    NotInitialized,
    NoFill,
    NotReady,
    AlreadyShowing,
    CannotDisplay,
}
