namespace Quellory;

public sealed partial class AchievementPopupItem
{
    /// <summary>
    /// What a cell shows. <paramref name="IsActive"/> means that the level is reached, and <paramref name="IsBonusActive"/>
    /// that its diamonds or bitcoins can still be won.
    /// </summary>
    public readonly record struct Data(
        Sprite Icon,
        int LevelEdge,
        bool IsActive,
        bool IsBonusActive,
        string Description,
        bool IsHaveHardBonus,
        bool IsHaveSpecialBonus);
}
