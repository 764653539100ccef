namespace Quellory;

/// <summary>A world's cash.</summary>
public sealed class SoftLocationSave(LocationName name) : LocationWallet($"Location{name}SoftUpgrades")
{
    private readonly SavedAmount m_LifetimeSoft = new($"Location{name}LifetimeSoft");
    private readonly SavedAmount m_SessionSoft = new($"Location{name}SessionSoft");
    private readonly SavedAmount m_Soft = new($"Location{name}Soft");

    public override double Count => m_Soft.Value;

    public double SessionSoft => m_SessionSoft.Value;

    /// <summary>Earned since the world was last reset; it decides how many investors can be claimed.</summary>
    public double LifetimeSoft => m_LifetimeSoft.Value;

    /// <summary>At the ceiling of all money, where nothing more can be paid in.</summary>
    public bool IsFull => Count >= NumExtensions.MAX_VALUE;

    /// <summary>How much more can be paid in before the ceiling.</summary>
    public double Room => NumExtensions.MAX_VALUE - Count;

    public Signal<double> OnChanged => m_Soft.OnValueUpdated;

    public override Signal<double> OnCountChanged => OnChanged;

    /// <summary>Only a positive amount counts as earned.</summary>
    public override void Add(double value)
    {
        if (value > 0)
        {
            m_SessionSoft.Add(value);
            m_LifetimeSoft.Add(value);
        }
        m_Soft.Add(value);
    }

    public override bool Spent(double value)
    {
        bool isCovered = value <= Count;
        if (isCovered)
            m_Soft.Add(-value);
        return isCovered;
    }

    public override void ResetWorld()
    {
        m_Soft.ResetToDefault();
        m_SessionSoft.ResetToDefault();
        m_LifetimeSoft.ResetToDefault();
        ResetUpgrades();
    }
}
