/*
 * Holds one company's progress as settable values, so a snapshot can be filled or read without
 * touching stored preferences. Only SetStart adds logic, by marking the company started and
 * stamping the time.
 */
namespace Quellory;

/// <summary>A company's progress as plain values, bound to no preference key.</summary>
public sealed record BusinessSave
{
    public int Level { get; set; }
    public int MacroLevel { get; set; }
    public float MacroProfit { get; set; }
    public float UpgradeProfit { get; set; }
    public float UpgradeFactor { get; set; }
    public int MacroSpeed { get; set; }
    public bool IsToken { get; set; }
    public bool IsAutomatic { get; set; }
    public bool IsSoftLowCost { get; set; }
    public bool IsPrestigeLowCost { get; set; }
    public bool IsStarted { get; set; }
    public DateTime StartTime { get; set; }

    /// <summary>
    /// Both fields change together; the stamp comes from the device's UTC clock, not from
    /// SharedServices.TimeNow.
    /// </summary>
    public void SetStart()
    {
        IsStarted = true;
        StartTime = Host.Current.Device.UtcNow;
    }
}
