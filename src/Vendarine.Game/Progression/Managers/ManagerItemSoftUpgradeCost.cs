namespace Quellory;

/// <summary>The deep cost cut, bought with cash.</summary>
public sealed class ManagerItemSoftUpgradeCost() : ManagerItemUpgradeCostBase(0.001f, ".###%")
{
    public override Currencies Currency => Currencies.Soft;

    protected override SavedDataBool IsHired => m_Data.Save.Managers.IsSoftLowCost;
}
