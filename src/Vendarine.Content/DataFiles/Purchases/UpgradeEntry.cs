namespace Vendarine.Content;

/// <summary>An upgrade as its world's upgrades.json has it, with exactly one of the three effects.</summary>
/// <param name="Name">What the saved game remembers it by, so it must never change.</param>
/// <param name="Title">The last part of its title's term.</param>
/// <param name="Profit">Multiplies the profit of the company, or of every company when none is named.</param>
/// <param name="InvestorPercent">Raises the percent of income that each investor adds.</param>
/// <param name="Levels">Added to the company. Only investors can buy levels.</param>
internal sealed record UpgradeEntry(
    string Name,
    BigDecimalEditor Cost,
    string Title,
    string? Company = null,
    float? Profit = null,
    float? InvestorPercent = null,
    int? Levels = null)
{
    public string TitleTerm => $"General/UpgradeTitles/{Title}";
}
