/*
 * Holds the steps shared by popups that lengthen a world's boost. Init has to run before the popup
 * is shown: it stores the save that the texts read and finds the popup that confirms added time. A
 * subclass adds the time itself, then calls ConfirmTimeAdded, which shows that confirmation and
 * rewrites the texts through UpdateTexts.
 */
namespace Quellory.UI;

/// <summary>The popup in which a world's ad-funded boost is started or extended.</summary>
public abstract class AdsBoosterPopup : RewardedPanel
{
    private TimeAddedPopup m_RwPopup = null!;

    public required Button m_ContinueBttn { private get; init; }

    /// <summary>A note about the ads, whose text is the scene's own.</summary>
    public Label? m_AdsTxt { get; init; }

    protected LocationSave m_LocationSave { get; private set; } = null!;

    protected static string ExtensionOffer => ScriptLocalization.General_Hud.BOOST4_DESC.WithCount(AdsBoosterSave.ADD_HOURS);

    public virtual void Init(LocationSave save)
    {
        m_LocationSave = save;
        m_RwPopup = Scene.Locate<TimeAddedPopup>();
        m_ContinueBttn.Clicked.Listen(this, OnContinuePress);
        BindRewardedButton();
    }

    /// <summary>Does nothing while the popup is hidden.</summary>
    public void Refresh()
    {
        if (IsVisible)
            UpdateTexts();
    }

    public override void Show()
    {
        // Showing comes first, because Refresh skips the texts while the popup is not visible.
        base.Show();
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        InterstitialAdManager.Instance.OnClosePopUp();
    }

    protected static string TimeLeftOf(AdsBoosterSave boost) =>
        ScriptLocalization.General_Shop.TIME_REMAINING_X.WithTime(boost.TimeToEnd);

    protected static string WatchCaption(bool hasWatched) =>
        hasWatched ? ScriptLocalization.General_Hud.WATCH_MORE : ScriptLocalization.General_Welcome_Back.WATCH;

    protected void ConfirmTimeAdded()
    {
        m_RwPopup.Show();
        Refresh();
    }

    /// <summary>
    /// Reached through Refresh, so it runs at opening and again after time is added, and must
    /// handle both a running and an idle boost.
    /// </summary>
    protected abstract void UpdateTexts();

    private void OnContinuePress() => Hide();
}
