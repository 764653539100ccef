namespace Quellory;

/// <summary>Adds levels to one company, for investors.</summary>
public sealed class UpgradesItemPrestigeAddLevels : UpgradesItemBase
{
    /// <summary>Raised before the levels are added, so that the windows which they open can be held back.</summary>
    public Signal OnPressBuy { get; } = new();

    public required CompanyData m_Data { private get; init; }

    public required Image m_Icon { private get; init; }

    public int m_AddLevels { get; init; } = 50;

    public override Currencies Currency => Currencies.Prestige;

    public CompanyData DebugData => m_Data;

    /// <summary>A company at its top level has no room for more; below it, the levels that fit are added.</summary>
    public override bool GivesSomething => !m_Data.Save.LevelData.IsLevelMaxReached;

    protected override string Description => ScriptLocalization.UPGRADES_ADDING.WithNumber(m_AddLevels);

    protected override void Init()
    {
        base.Init();
        m_Icon.Sprite = m_Data.Icon;
        FollowLevels(m_Data);
    }

    protected override void OnBuyPressed() => OnPressBuy.Raise();

    protected override void Apply() => m_Data.Save.LevelData.AddLevel(m_AddLevels);
}
