namespace Quellory;

public sealed class UpgradesItemSoftProfit : UpgradesItemProfitBase
{
    public bool m_IsProfitAll { private get; set; }

    public Sprite? m_ProfitAllIcon { private get; init; }

    public override Currencies Currency => Currencies.Soft;

    /// <summary>Marks the row as one for every company, and shows the picture for that.</summary>
    public void SetProfitAll()
    {
        m_IsProfitAll = true;
        if (m_ProfitAllIcon is not null)
            m_Icon.Sprite = m_ProfitAllIcon;
    }

    protected override void Init()
    {
        base.Init();
        if (m_IsProfitAll)
            SetProfitAll();
    }
}
