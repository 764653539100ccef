namespace Quellory;

/// <summary>Multiplies the profit of one company or of several.</summary>
public abstract class UpgradesItemProfitBase : UpgradesItemBase
{
    public required IReadOnlyList<CompanyData> m_Datas { get; init; }

    public required Image m_Icon { protected get; init; }

    public required float m_ProfitX { get; init; }

    public int DatasCount => m_Datas.Count;

    /// <summary>The row's only company. A row that has none, or several, is logged and gives null.</summary>
    public CompanyData? DebugData
    {
        get
        {
            if (m_Datas is [var only])
                return only;
            Log.Error($"### ERROR {Node.Name}");
            return null;
        }
    }

    protected override string Description => m_Datas.Count < 2
        ? ScriptLocalization.General_Upgrades.UPGRADES_PROFIT + m_ProfitX.ToString(NumExtensions.Formatter)
        : ScriptLocalization.General_Upgrades.UPGRADES_ALL.WithNumber(m_ProfitX);

    protected override void Init()
    {
        base.Init();
        if (m_Datas is [var only])
            m_Icon.Sprite = only.Icon;
    }

    protected override void Apply()
    {
        foreach (var data in m_Datas)
            data.Save.UpgradeProfit.Set(data.Save.UpgradeProfit.Value * m_ProfitX);
    }
}
