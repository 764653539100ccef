namespace Quellory;

/// <summary>A row that is priced in diamonds. What it sells takes effect at once.</summary>
public abstract class ShopHardItemBase : ShopItem, ILocationSaveUser
{
    public int Cost { get; init; } = 10;

    public required Button m_BuyBttn { get; init; }

    public required Label m_CostText { private get; init; }

    /// <summary>What the row sells, for developers; the player never sees it.</summary>
    public string? m_ItemName { get; protected set; }

    /// <summary>How many boosters one purchase grants.</summary>
    public int m_ItemCount { get; protected set; } = 1;

    protected LocationSave m_LocationSave { get; private set; } = null!;

    protected CommonSave m_CommonSave { get; private set; } = null!;

    protected DiamondPurchase Purchase => field ??= DiamondPurchase.LeadingToPacks(Cost);

    public virtual void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        m_CommonSave = ProgressManager.Instance.Save;
        m_CostText.Text = Cost.ToString(NumExtensions.Formatter);
        m_BuyBttn.Clicked.Listen(this, OnBuy);
        Init();
    }

    public override void Refresh() { }

    /// <param name="description">Put together again after a change of language.</param>
    protected static void ShowReward(RewardType type, Func<string> description) =>
        UiController.Instance.GetWindow<RewardPopup>().Show(type, description);

    protected static void ShowNoCurrency(Currencies missing) => UiController.Instance.GetWindow<NoCurrencyPopup>().Show(missing);

    protected abstract void Init();

    /// <summary>Whether what the row sells would take effect. It is asked again once the player has agreed.</summary>
    protected virtual bool CanGrant => true;

    protected virtual void OnBuy() => Purchase.Confirm(() =>
    {
        if (!CanGrant || !Purchase.TryPay())
            return;
        OnAction();
        AdjustManager.Instance?.SendSpentHardOnBuyBoosters($"{m_ItemName}", $"{Cost}");
        AdjustManager.Instance?.SendGetBoosterOnShopHard($"{m_ItemName}", $"{m_ItemName}", $"{m_ItemCount}");
    });

    /// <summary>Applies what was bought.</summary>
    protected abstract void OnAction();
}
