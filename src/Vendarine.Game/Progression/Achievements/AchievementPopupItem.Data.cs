namespace Quellory;

public sealed partial class AchievementPopupItem
{
    /// <summary>
    /// What a cell shows. <paramref name="IsActive"/> means that the level is reached, and <paramref name="IsBonusActive"/>
    /// that its diamonds or bitcoins can still be won. <paramref name="Description"/> puts the text together in the current
    /// language.
    /// </summary>
    public readonly record struct Data(
        Sprite Icon,
        int LevelEdge,
        bool IsActive,
        bool IsBonusActive,
        Func<string> Description,
        bool IsHaveHardBonus,
        bool IsHaveSpecialBonus);
}
