namespace Quellory;

/// <summary>How many of each kind of a booster the player has in stock.</summary>
public abstract class StockSave<TKind>(params (TKind Kind, string Key)[] kinds) : IResetable where TKind : struct, Enum
{
    private readonly Dictionary<TKind, SavedDataInt> m_Stock =
        kinds.ToDictionary(entry => entry.Kind, entry => SavedDataInt.Counter(entry.Key));

    public SavedDataInt GetSave(TKind kind) => m_Stock[kind];

    public void ResetData()
    {
        foreach (var count in m_Stock.Values)
            count.ResetToDefault();
    }
}
