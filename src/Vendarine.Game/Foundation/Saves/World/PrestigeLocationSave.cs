/*
 * Keeps a world's investor balance, the income percent each one adds, and lifetime totals of those
 * earned and spent. Add and Spent move the balance and its matching total together, then raise
 * OnPrestigeUpdated. Two resets build on each other: ResetWorld clears balance and totals, then
 * runs ResetFromPrestige, which alone leaves them standing.
 */
namespace Quellory;

/// <summary>A world's investors.</summary>
public sealed class PrestigeLocationSave : LocationWallet
{
    private const float START_PERCENT = 2;

    private readonly SavedAmount m_Count;
    private readonly SavedDataBool m_IsCheckedInSession;

    public PrestigeLocationSave(LocationName name) : base($"Location{name}PrestUpgrades")
    {
        m_Count = new($"Location{name}Prestige");
        m_IsCheckedInSession = new($"Location{name}PrestigeCheck", false);
        // A stored percent that is negative, infinite or not a number is replaced by the starting
        // percent, which keeps it out of Profit.
        ProfitPercent = new($"Location{name}PrestProfPerc", START_PERCENT,
            stored => float.IsFinite(stored) && stored >= 0 ? stored : START_PERCENT);
        LifetimeEarned = new SavedAmount($"Location{name}PrestigeE");
        LifetimeSacrificed = new SavedAmount($"Location{name}PrestigeS");
        // The flag is stored, so it must be cleared on construction or a check from an earlier
        // launch would still count.
        ResetPrestigeCheck();
    }

    /// <summary>Raised with the new count when investors are added or spent.</summary>
    public Signal<double> OnPrestigeUpdated { get; } = new();

    public override double Count => m_Count.Value;

    public override Signal<double> OnCountChanged => OnPrestigeUpdated;

    /// <summary>The percent of income that each investor adds.</summary>
    public SavedDataFloat ProfitPercent { get; }

    /// <summary>What all investors together add to income: 0.5 is half as much again.</summary>
    public double Profit => Count * ProfitPercent.Value / 100;

    public SavedDataDouble LifetimeEarned { get; }

    public SavedDataDouble LifetimeSacrificed { get; }

    /// <summary>Whether the investors screen was seen since the game started.</summary>
    public bool IsUserCheckedPrestigeInSession => m_IsCheckedInSession.Value;

    public override void Add(double value)
    {
        m_Count.Add(value);
        LifetimeEarned.Add(value);
        OnPrestigeUpdated.Raise(Count);
    }

    public override bool Spent(double value)
    {
        // Spending the exact balance is allowed; an uncovered amount changes nothing and raises no
        // signal.
        bool isCovered = value <= Count;
        if (isCovered)
        {
            m_Count.Add(-value);
            LifetimeSacrificed.Add(value);
            OnPrestigeUpdated.Raise(Count);
        }
        return isCovered;
    }

    public void AddProfitPercent(float add)
    {
        // Adds percentage points: from 2, adding 1 gives 3, so 50 investors lift Profit from 1 to
        // 1.5.
        ProfitPercent.Add(add);
        Log.Error($"### Add Prestige profit {add} percent, current profit is {ProfitPercent.Value}%");
    }

    public void CheckPrestigeInSession() => m_IsCheckedInSession.Set(true);

    public void UncheckPrestigeInSession() => m_IsCheckedInSession.Set(false);

    public void ResetPrestigeCheck() => UncheckPrestigeInSession();

    public override void ResetWorld()
    {
        m_Count.ResetToDefault();
        LifetimeEarned.ResetToDefault();
        LifetimeSacrificed.ResetToDefault();
        ResetFromPrestige();
    }

    /// <summary>Keeps the investors, and takes back what they bought.</summary>
    public void ResetFromPrestige()
    {
        // The percent goes back first because ResetUpgrades raises OnUpgradesChanged, whose
        // listeners may read Profit.
        ProfitPercent.ResetToDefault();
        ResetUpgrades();
        ResetPrestigeCheck();
    }
}
