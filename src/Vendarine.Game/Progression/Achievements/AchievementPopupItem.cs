namespace Quellory;

/// <summary>The cell of one macro level in the <see cref="AchievementPopup"/>, on the same node as its button.</summary>
public sealed partial class AchievementPopupItem : Component
{
    private static readonly RunLocal<Signal<AchievementPopupItem>> s_OnPress = new(() => new());

    /// <summary>Raised with the cell that becomes the selected one.</summary>
    public static Signal<AchievementPopupItem> OnPress => s_OnPress.Value;

    public required Image m_Ico { private get; init; }

    public required Node m_Lock { private get; init; }

    public required Label m_LvlTxt { private get; init; }

    /// <summary>Shown while the cell is selected.</summary>
    public required Node m_Frame { private get; init; }

    public required Node m_HardBusterIco { private get; init; }

    public required Node m_SpecialBusterIco { private get; init; }

    /// <inheritdoc cref="Data.Description"/>
    public Func<string> Description { get; private set; } = () => "";

    public int Level { get; private set; }

    public void Init(Data data)
    {
        Level = data.LevelEdge;
        Description = data.Description;
        m_LvlTxt.Text = Level.ToString(NumExtensions.Formatter);
        m_Ico.Sprite = data.Icon;
        m_Ico.Node.IsActive = data.IsActive;
        m_Lock.IsActive = !data.IsActive;

        bool isToWin = !data.IsActive && data.IsBonusActive;
        m_HardBusterIco.IsActive = isToWin && data.IsHaveHardBonus;
        m_SpecialBusterIco.IsActive = isToWin && data.IsHaveSpecialBonus;
    }

    protected override void OnCreate()
    {
        Node.Require<Button>().Clicked.Listen(this, () => OnPress.Raise(this));
        OnPress.Listen(this, pressed => m_Frame.IsActive = pressed == this);
    }
}
