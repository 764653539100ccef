namespace Quellory;

/// <summary>A company reaching a level.</summary>
public sealed record CompanyTrigger(CompanyData Company, int Level = 3);
