/*
 * Shares upgrade bookkeeping between a world's currencies, while subclasses supply the balance,
 * its signal and the reset. Names load from the store into a set at construction; later lookups
 * use that set, and changes go to both.
 */
namespace Quellory;

/// <summary>One of a world's two currencies, with the names of the upgrades that it has bought in this run.</summary>
public abstract class LocationWallet : ICurrencySave<double>, IResetable
{
    private readonly SavedDataStringArray m_SavedUpgrades;
    private readonly HashSet<string> m_Upgrades;

    protected LocationWallet(string upgradesKey)
    {
        m_SavedUpgrades = new(upgradesKey, []);
        m_Upgrades = [.. m_SavedUpgrades.Value];
    }

    public Signal OnUpgradesChanged { get; } = new();

    public abstract double Count { get; }

    /// <summary>Raised with the new balance.</summary>
    public abstract Signal<double> OnCountChanged { get; }

    public abstract void Add(double value);

    public abstract bool Spent(double value);

    public abstract void ResetWorld();

    public void ResetData() => ResetWorld();

    public bool IsBoughtUpgrade(string upgradeName) => m_Upgrades.Contains(upgradeName);

    public void SetUpgradeBought(string upgradeName)
    {
        // A name already in the set returns here, with no write or signal. No money is taken here,
        // so paying is up to the caller.
        if (!m_Upgrades.Add(upgradeName))
            return;
        Log.Error($"### Buy upgrade {upgradeName}");
        m_SavedUpgrades.Set([.. m_Upgrades]);
        OnUpgradesChanged.Raise();
    }

    protected void ResetUpgrades()
    {
        // Set and store are cleared before the signal, so listeners already see no upgrades.
        m_Upgrades.Clear();
        m_SavedUpgrades.ResetToDefault();
        OnUpgradesChanged.Raise();
    }
}
