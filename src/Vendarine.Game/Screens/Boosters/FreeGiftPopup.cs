using GiftType = Quellory.FreeGiftController.GiftType;

namespace Quellory.UI;

/// <summary>Hands out the current free gift for a watched ad.</summary>
public sealed class FreeGiftPopup : RewardedPanel
{
    private int m_GiftType;
    private int m_GiftSize;
    private DateTime m_Period;

    public required Label m_GiftTxt { private get; init; }

    /// <summary>A picture for each <see cref="GiftType"/>, in its order.</summary>
    public required Node[] m_Icons { private get; init; }

    /// <summary>Raised after a gift was handed out.</summary>
    public Signal OnReward { get; set; } = new();

    /// <summary>Opens nothing: the popup needs a gift to show.</summary>
    public override void Show() { }

    /// <summary>Stays closed when the current gift has been taken.</summary>
    public void Show(int giftType, int size)
    {
        if (FreeGiftController.Instance.IsUsed)
            return;

        (m_GiftType, m_GiftSize, m_Period) = (giftType, size, FreeGiftController.Instance.PeriodStart);
        for (int i = 0; i < m_Icons.Length; i++)
            m_Icons[i].IsActive = i == giftType;
        Func<string>? gift = (GiftType)giftType switch
        {
            GiftType.Hard => () => TextExt.AmountOf(size, ScriptLocalization.General_Shop.DIAMONDS_TERM),
            GiftType.Special => () => TextExt.AmountOf(size, ScriptLocalization.General_Adventures.BITCOINS_TERM),
            GiftType.ExpressTimeWarp => () => ScriptLocalization.General_Hud.FREE_WARP.WithCount(size),
            _ => null,
        };
        if (gift is not null)
            m_GiftTxt.ShowLocalized(gift);
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        InterstitialAdManager.Instance.OnClosePopUp();
    }

    protected override void OnStart() => BindRewardedButton();

    protected override void OnAdWatched(string networkName)
    {
        AdjustManager.Instance.SendRewardedFreeBonus(networkName);
        FreeGiftController.Instance.Use(m_GiftType, m_GiftSize, m_Period);
        OnReward.Raise();
        Hide();
    }
}
