namespace Vendarine.Content;

/// <param name="Person">An id from data/people.json.</param>
internal sealed record ManagerEntry(string Person, BigDecimalEditor Cost);
