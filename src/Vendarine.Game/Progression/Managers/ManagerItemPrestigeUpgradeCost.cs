namespace Quellory;

/// <summary>The small cost cut, bought with investors.</summary>
public sealed class ManagerItemPrestigeUpgradeCost() : ManagerItemUpgradeCostBase(0.9f, "0%")
{
    public override Currencies Currency => Currencies.Prestige;

    protected override SavedDataBool IsHired => m_Data.Save.Managers.IsPrestigeLowCost;
}
