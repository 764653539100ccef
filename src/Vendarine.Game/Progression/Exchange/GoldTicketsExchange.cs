namespace Quellory;

/// <summary>
/// One offer of gold, for diamonds (after a confirmation) or for bitcoins. Once every company of every world holds a
/// megatoken, gold can buy nothing, and is sold no more.
/// </summary>
public sealed class GoldTicketsExchange : Component
{
    private CommonSave m_Save = null!;
    private NoCurrencyPopup m_NoCurrencyPopup = null!;

    public required int m_HardCost { private get; init; }

    /// <summary>The first label under it shows the price.</summary>
    public required Button m_HardBttn { private get; init; }

    public required int m_SpecialCost { private get; init; }

    /// <inheritdoc cref="m_HardBttn"/>
    public required Button m_SpecialBttn { private get; init; }

    /// <summary>The gold that one exchange grants.</summary>
    public required int m_Result { private get; init; }

    /// <summary>Shows that gold. Its text is the scene's own.</summary>
    public Label? m_ResultTxt { get; init; }

    protected override void OnStart()
    {
        m_Save = ProgressManager.Instance.Save;
        m_NoCurrencyPopup = UiController.Instance.GetWindow<NoCurrencyPopup>();
        Offer(m_HardBttn, m_HardCost, ExchangeHard);
        Offer(m_SpecialBttn, m_SpecialCost, ExchangeSpecial);
        foreach (var ladder in ProgressManager.Instance.Ladders)
            ladder.OnChanged.Listen(this, ShowUse);
        ShowUse();
    }

    private void Offer(Button button, int price, Action exchange)
    {
        button.Node.Locate<Label>().Text = price.ToString(NumExtensions.Formatter);
        button.Clicked.Listen(this, () =>
        {
            if (ProgressManager.Instance.IsGoldOfUse)
                exchange();
        });
    }

    private void ShowUse()
    {
        bool isOfUse = ProgressManager.Instance.IsGoldOfUse;
        m_HardBttn.SetPressable(isOfUse);
        m_SpecialBttn.SetPressable(isOfUse);
    }

    private void ExchangeHard() => DiamondPurchase.LeadingToPacks(m_HardCost).Offer(() =>
    {
        GrantGold();
        AdjustManager.Instance?.SendSpentHardOnBuyGold($"{m_Result} gold", $"{m_HardCost}");
    });

    private void ExchangeSpecial()
    {
        if (m_Save.Special.Value < m_SpecialCost)
        {
            m_NoCurrencyPopup.Show(Currencies.Special);
            return;
        }
        m_Save.Special.Add(-m_SpecialCost);
        GrantGold();
        AdjustManager.Instance?.SendSpentBitcoinOnGold($"{m_Result} gold", $"{m_SpecialCost}");
    }

    private void GrantGold()
    {
        int result = m_Result;
        UiController.Instance.GetWindow<RewardPopup>()
            .Show(RewardType.Tokens, () => TextExt.AmountOf(result, ScriptLocalization.General_Adventures.GOLD_TERM));
        m_Save.Tokens.Add(m_Result);
    }
}
