namespace Quellory;

/// <summary>A manager who makes a company's levels cheaper.</summary>
/// <param name="percentFormat">How the description writes the share that is saved.</param>
public abstract class ManagerItemUpgradeCostBase(float defaultFactor, string percentFormat) : ManagerItemCompanyBase
{
    /// <summary>What every level's price is multiplied by.</summary>
    public double m_CostFactor { private get; init; } = defaultFactor;

    /// <summary>A company at its top level has no level left to make cheaper.</summary>
    public override bool GivesSomething => !m_Data.Save.LevelData.IsLevelMaxReached;

    protected override string Description => ScriptLocalization.General_Managers.MANAGER_CHEAPER
        .WithCount((1 - m_CostFactor).ToString(percentFormat, NumExtensions.Formatter));

    protected override void Init()
    {
        base.Init();
        FollowLevels(m_Data);
    }

    protected override void Hire()
    {
        var factor = m_Data.Save.UpgradeFactor;
        factor.Set(factor.Value * (float)m_CostFactor);
        base.Hire();
    }
}
