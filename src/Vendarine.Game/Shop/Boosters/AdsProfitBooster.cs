/*
 * Labels the profit boost's side button with its multiplier, redrawn when the boost, the global
 * multiplier or the language changes; the base class runs the countdown and the popup.
 */
namespace Quellory;

public sealed class AdsProfitBooster : AdsBooster
{
    private LocationSave m_LocationSave = null!;

    public required Label m_NameText { private get; init; }

    public override void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        save.AdsProfit.OnChanged.Listen(this, UpdBttn);
        ProgressManager.Instance.Save.AdsProfitMultiplier.OnValueUpdated.Listen(this, UpdBttn);
        Host.Current.Localization.LanguageChanged.Listen(this, UpdBttn);
        // UpdBttn reads m_LocationSave, so the field must be set before this call.
        UpdBttn();
        Bind(save, save.AdsProfit, Scene.Locate<AdsProfitPopup>());
    }

    public void UpdBttn() => m_NameText.Text =
        ScriptLocalization.Translate("General/MainScreenBoosters/ProfitX").WithCount(Calculation.CalcAdsProfitUI(m_LocationSave));
}
