namespace Vendarine.Content;

/// <summary>The level at which the offers begin. It must lie beyond what the tutorial reaches, since it opens a window.</summary>
public sealed record OfferTrigger(LocationName World, string Company, int Level);
