namespace Quellory.Platform;

/// <summary>What a close could not write: the progress of the last <paramref name="SinceSaved"/>.</summary>
public sealed record UnsavedProgress(TimeSpan SinceSaved, SaveFailure Cause);
