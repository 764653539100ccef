namespace Quellory;

/// <summary>An entry of the achievements list: it shows a ladder's next step, and a press opens the whole ladder.</summary>
public abstract class AchievementsItemBase : Component
{
    public required Image m_Ico { protected get; init; }

    /// <summary>The next edge.</summary>
    public required Label m_LvlTxt { protected get; init; }

    public required AchievementPopup m_InPopup { private get; init; }

    public abstract void Refresh();

    /// <summary>One cell for each macro level. They are made when they are looked at, since levels change far more often.</summary>
    protected abstract IEnumerable<AchievementPopupItem.Data> BuildItems();

    /// <summary>Brings the entry to life, once it knows its ladder.</summary>
    protected void Connect()
    {
        Node.Require<Button>().Clicked.Listen(this, OpenPopup);
        Host.Current.Localization.LanguageChanged.Listen(this, Refresh);
        Refresh();
    }

    private void OpenPopup()
    {
        m_InPopup.Init([.. BuildItems()]);
        m_InPopup.Show();
    }
}
