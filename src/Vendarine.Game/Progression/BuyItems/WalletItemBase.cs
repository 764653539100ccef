namespace Quellory;

/// <summary>A row with a fixed price in one of the world's own currencies: a manager or an upgrade.</summary>
public abstract class WalletItemBase : BuyItemBase
{
    public required BigDecimalEditor m_Cost { private get; init; }

    public abstract Currencies Currency { get; }

    /// <summary>The price, once the world has started.</summary>
    public double Cost { get; private set; }

    protected LocationWallet Wallet { get; private set; } = null!;

    protected bool IsAffordable => Wallet.Count >= Cost;

    protected override void Init()
    {
        m_Cost.Init();
        Cost = m_Cost.Value;
        Wallet = m_LocationSave.GetWallet(Currency);
        Localize(UpdateLocalization);
        Wallet.OnCountChanged.Listen(this, OnCurrencyUpdated);
    }

    protected virtual void UpdateLocalization() => m_CostTxt.ShowAmount(Cost);
}
