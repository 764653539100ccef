/*
 * Tells LoadFailed and DisplayFailed listeners which unit failed and why.
 */
namespace Quellory.Platform;

public sealed record AdError(string UnitId, AdErrorCode Code, string Message);
