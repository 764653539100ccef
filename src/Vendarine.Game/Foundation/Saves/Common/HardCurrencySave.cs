/*
 * Keeps the diamond balance in a private counter, so other classes change it only through Add,
 * Spent and ResetData.
 */
namespace Quellory;

/// <summary>The diamonds.</summary>
public sealed class HardCurrencySave : IResetable
{
    private readonly SavedDataInt m_Hard = SavedDataInt.Counter("CommonHard");

    public int Count => m_Hard.Value;

    public Signal<int> OnChanged => m_Hard.OnValueUpdated;

    /// <summary>An amount that is not positive is ignored.</summary>
    public void Add(int value)
    {
        if (value > 0)
            m_Hard.Add(value);
    }

    /// <inheritdoc cref="ICurrencySave{T}.Spent"/>
    public bool Spent(int value)
    {
        // A price equal to the balance is covered and leaves zero; a larger one changes nothing
        // and returns false.
        bool isCovered = value <= Count;
        if (isCovered)
            m_Hard.Add(-value);
        return isCovered;
    }

    public void ResetData() => m_Hard.ResetToDefault();
}
