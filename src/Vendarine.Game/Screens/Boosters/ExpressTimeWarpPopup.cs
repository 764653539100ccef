/*
 * Sells warps of a single type for diamonds. OnStart writes the price and wires the button. A
 * press offers the purchase at Cost with Grant as its callback, and Grant adds the warps, shows
 * the reward, reports the sale and closes the popup.
 */
namespace Quellory.UI;

/// <summary>Sells a bundle of express time warps for diamonds.</summary>
public sealed class ExpressTimeWarpPopup : UIPanel
{
    public required int Cost { get; init; }

    /// <summary>The warps in a bundle.</summary>
    public required int m_Count { get; init; }

    public TimeWarpSave.Type m_WarpType { private get; init; } = TimeWarpSave.Type.warp3h;
    public required Label m_CostText { private get; init; }
    public required Button m_BuyBttn { private get; init; }
    public required Label m_DescriptionText { private get; init; }

    public override void Hide()
    {
        base.Hide();
        InterstitialAdManager.Instance.OnClosePopUp();
    }

    protected override void OnStart()
    {
        m_CostText.Text = Cost.ToString(NumExtensions.Formatter);
        m_BuyBttn.Clicked.Listen(this, OnBuy);
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        // The listener hears only later changes of language, so the first text is written here.
        UpdateLocalization();
    }

    private void UpdateLocalization() => m_DescriptionText.Text = ScriptLocalization.General_Hud.DESCRIPTION.WithCount(m_Count);

    private void OnBuy() => DiamondPurchase.ReportingShortage(Cost).Offer(Grant);

    /// <summary>
    /// Runs as the purchase's callback and takes no diamonds itself. With an m_Count of 5, the save
    /// for m_WarpType gains 5 warps and the reward window names the same 5.
    /// </summary>
    private void Grant()
    {
        ProgressManager.Instance.Save.TimeWarps.GetSave(m_WarpType).Add(m_Count);
        UiController.Instance.GetWindow<RewardPopup>()
            .Show(RewardType.WarpsExpress, () => TextExt.AmountOf(m_Count, ScriptLocalization.General_Hud.EXPRESS_TERM));
        AdjustManager.Instance?.SendSpentHardOnBuyBoosters($"{m_WarpType}", $"{Cost}");
        AdjustManager.Instance?.SendGetBoosterOnWarpHud($"{m_WarpType}", $"{m_WarpType}", $"{m_Count}");
        Hide();
    }
}
