namespace Vendarine.Content;

/// <summary>A company level that opens a window. It must lie beyond what the tutorial reaches.</summary>
public sealed record TriggerEntry(LocationName World, string Company, int Level)
{
    /// <param name="linkedFrom">The data file that this entry stands in.</param>
    public CompanyTrigger Resolve(DataFile? linkedFrom = null) => new(CompanyCatalog.Get(World, Company, linkedFrom), Level);
}
