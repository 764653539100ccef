namespace Quellory.Platform;

/// <summary>What a close could not write: the progress made since <paramref name="LastSaved"/>.</summary>
/// <param name="LastSaved">On the device's clock.</param>
public sealed record UnsavedProgress(DateTime LastSaved, SaveFailure Cause);
