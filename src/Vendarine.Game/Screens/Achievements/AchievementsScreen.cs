namespace Quellory.UI;

/// <summary>The screen of the <see cref="AchievementTab"/> and the <see cref="StatisticTab"/>.</summary>
public sealed class AchievementsScreen : TabbedScreen;
