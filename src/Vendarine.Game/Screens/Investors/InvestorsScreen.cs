namespace Quellory.UI;

/// <summary>A screen about the world's investors that leads to the <see cref="ClaimInvestorsPopup"/>.</summary>
public sealed class InvestorsScreen : UIPanelAnimated, ILocationSaveUser
{
    /// <summary>The share of a claim that a rewarded ad adds.</summary>
    public const double REWARD_MULTIPLIER = 0.3;

    public const double DEFAULT_PRESTIGE_TO_COLLECT = 1;
    public const double TUTORIAL_PRESTIGE_TO_COLLECT = 50;

    public required ClaimInvestorsPopup m_ClampInvestorsPopup { private get; init; }
    public required Label m_InvestorsTxt { private get; init; }
    public required Label m_BonusTxt { private get; init; }
    public required Label m_TryLaterText { private get; init; }

    /// <summary>The screen's red dot.</summary>
    public required Node m_CommonIndicator { get; init; }

    // The claim's controls. The screen leaves their state to the scene.
    public Button? m_ClaimBttn { get; init; }
    public UiGrayscaler? m_BttnGrayscaler { get; init; }
    public Label? m_ClaimTxt { get; init; }
    public Node? m_ActiveBttnDescription { get; init; }
    public Node? m_InactiveBttnDescription { get; init; }

    /// <summary>The investors on offer.</summary>
    public double Claim { get; set; }

    public Signal<double> OnRefresh { get; } = new();

    public void InitSave(LocationSave save) { }

    public override void Show()
    {
        base.Show();
        m_CommonIndicator.IsActive = false;
        var prestige = ProgressManager.Instance.GetCurrentLocationSave().Prestige;
        prestige.CheckPrestigeInSession();
        m_InvestorsTxt.ShowAmount(prestige.Count);
        m_BonusTxt.Text = prestige.ProfitPercent.Value.ToString("0.##", NumExtensions.Formatter) + "%";
        m_TryLaterText.ShowLocalized(() => InvestorsClaim.TryLaterText);
    }

    public void OnPress() => m_ClampInvestorsPopup.Show(Claim);
}
