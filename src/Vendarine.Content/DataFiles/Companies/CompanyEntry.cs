namespace Vendarine.Content;

/// <summary>A company as its world's companies.json has it.</summary>
/// <param name="Id">Names its picture, its term and its keys in the saved game, so it must never change.</param>
/// <param name="Cost">The price of its first level.</param>
/// <param name="Income">What one level earns in one cycle.</param>
/// <param name="Seconds">The length of a cycle.</param>
/// <param name="Tile">The colour behind its icon.</param>
internal sealed record CompanyEntry(
    string Id,
    BigDecimalEditor Cost,
    float CostFactor,
    BigDecimalEditor Income,
    float Seconds,
    string Ladder,
    Color Tile,
    bool Free = false)
{
    public string IconPath => $"companies/{Id}";
}
