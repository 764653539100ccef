namespace Quellory.Platform;

/// <param name="IsConsumable">Used up when it is granted, so that it can be bought again.</param>
public sealed record ProductDefinition(string Id, bool IsConsumable);
