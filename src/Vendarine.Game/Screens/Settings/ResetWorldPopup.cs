/*
 * Shows a fixed gift and, on the button, adds it to the diamonds in the common save, hides itself
 * and then resets the world.
 */
namespace Quellory.UI;

/// <summary>Confirms starting the current world over, for a gift of diamonds.</summary>
public sealed class ResetWorldPopup : UIPanel
{
    public const int ADD = 100;

    private LocationRoot m_Location = null!;

    public required Label m_CurrencyTxt { private get; init; }
    public required Button m_ResetBttn { private get; init; }

    protected override void OnStart()
    {
        ShowGift();
        // The label holds a finished string, so it has to be written again when the language
        // changes.
        Host.Current.Localization.LanguageChanged.Listen(this, ShowGift);
        m_Location = Scene.Locate<LocationRoot>();
        m_ResetBttn.Clicked.Listen(this, OnPress);
    }

    private void ShowGift() => m_CurrencyTxt.Text = TextExt.AmountOf(ADD, ScriptLocalization.General_Shop.DIAMONDS_TERM);

    private void OnPress()
    {
        ProgressManager.Instance.Save.Hard.Add(ADD);
        Hide();
        m_Location.ResetWorld();
    }
}
