namespace Quellory;

/// <summary>Raises the percent of income that each investor adds.</summary>
public abstract class UpgradesItemInvestorsBase : UpgradesItemBase
{
    public float m_InvestorsPercentAdd { get; init; } = 2;

    protected override string Description => ScriptLocalization.UPGRADES_DE_STRENGTH.WithNumber(m_InvestorsPercentAdd);

    protected override void Apply() => m_LocationSave.Prestige.AddProfitPercent(m_InvestorsPercentAdd);
}
