/*
 * The answer that a crash reporter's CheckDependencies hands to its callback.
 */
namespace Quellory.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
