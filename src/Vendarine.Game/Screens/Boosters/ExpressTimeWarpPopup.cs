namespace Quellory.UI;

/// <summary>Sells a bundle of express time warps for diamonds.</summary>
public sealed class ExpressTimeWarpPopup : UIPanel
{
    public required int Cost { get; init; }

    /// <summary>The warps in a bundle.</summary>
    public required int Count { get; init; }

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
        m_BuyBttn.Clicked.Listen(this, () => DiamondPurchase.Offer(Cost, Grant));
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        UpdateLocalization();
    }

    private void UpdateLocalization() => m_DescriptionText.Text = ScriptLocalization.General_Hud.DESCRIPTION.WithCount(Count);

    private void Grant()
    {
        ProgressManager.Instance.Save.TimeWarps.GetSave(m_WarpType).Add(Count);
        UiController.Instance.GetWindow<RewardPopup>()
            .Show(RewardType.WarpsExpress, TextExt.AmountOf(Count, ScriptLocalization.General_Hud.EXPRESS));
        Hide();
    }
}
