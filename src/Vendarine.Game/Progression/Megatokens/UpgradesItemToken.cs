namespace Quellory;

/// <summary>Places a megatoken on one company, for one gold. It stays there through every reset of the world.</summary>
public sealed class UpgradesItemToken : BuyItemBase
{
    private const int COST = 1;

    private SavedDataInt m_Gold = null!;

    public required CompanyData m_Data { get; init; }

    public required Image m_Icon { private get; init; }

    /// <summary>The factor that the description shows. The real one is the world's.</summary>
    public double m_Profit { private get; init; } = 7.77;

    public Label m_CompanyNameTxt => m_Title;

    public override bool IsBought => m_Data.Save.IsToken.Value;

    public override bool IsActive => m_Gold.Value >= COST && !IsBought;

    public override void BuyAction()
    {
        if (IsBought)
            return;
        if (!IsActive)
        {
            UiController.Instance.GetWindow<NoCurrencyPopup>().Show(Currencies.Tokens);
            return;
        }
        Log.Error($"### Buy Megatoken for {m_Data.CompanyDescription}");
        m_Gold.Add(-COST);
        m_Data.Save.IsToken.Set(true);
        AdjustManager.Instance?.SendSpentBoosterOnGold("Megatoken", $"{COST}");
        AudioManager.Instance.PlaySuccess();
        Node.IsActive = false;
    }

    protected override void Init()
    {
        m_Gold = ProgressManager.Instance.Save.Tokens;
        m_Icon.Sprite = m_Data.Icon;
        m_CostTxt.Text = COST.ToString(NumExtensions.Formatter);
        Localize(UpdateLocalization);
        m_Gold.OnValueUpdated.Listen(this, Refresh);
    }

    // Pressable without gold too: the press then tells the player what is missing.
    protected override void ShowState() => SetLook(isPressable: true, isGrey: !IsActive);

    private void UpdateLocalization()
    {
        m_CompanyNameTxt.Text = m_Data.CompanyDescription;
        m_DescriptionTxt.Text = ScriptLocalization.General_Upgrades.UPGRADES_PROFIT + m_Profit.ToString(NumExtensions.Formatter);
    }
}
