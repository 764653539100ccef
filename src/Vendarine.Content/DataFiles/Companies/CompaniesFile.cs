namespace Vendarine.Content;

/// <param name="Ladders">Macro-level ladders by name, for the companies to share.</param>
internal sealed record CompaniesFile(CompanyEntry[] Companies, Dictionary<string, LadderRule[]> Ladders);
