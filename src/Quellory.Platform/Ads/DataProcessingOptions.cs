namespace Quellory.Platform;

/// <summary>Limits on what an ad network may do with the player's data. Country and state 0 leave the place to the network.</summary>
public sealed record DataProcessingOptions(IReadOnlyList<string> Options, int Country = 0, int State = 0);
