namespace Quellory;

public interface ICurrencySave<T>
{
    T Count { get; }

    void Add(T value);

    /// <summary>Spends only when the balance covers the amount, and says whether it did.</summary>
    bool Spent(T value);
}
