namespace Quellory.Platform;

/// <summary>One ad of a unit.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string UnitId, AdFormat Format, string NetworkName, double Revenue, string Placement = "");
