namespace Vendarine.Content;

/// <summary>A world's upgrades, by the currency that pays for them.</summary>
internal sealed record UpgradesFile(UpgradeEntry[] Cash, UpgradeEntry[] Investors);
