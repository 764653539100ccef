namespace Quellory;

/// <summary>
/// An upgrade that is bought once in a run of the world. The save remembers it by its node's name, which must therefore be
/// unique among the world's upgrades of the same currency, and must never change.
/// </summary>
public abstract class UpgradesItemBase : WalletItemBase
{
    // A copy of the wallet's answer, since the red dot asks every row on every change of cash.
    private bool m_IsBought;

    public override bool IsBought => m_IsBought;

    public override bool IsActive => IsInitialized && IsForSale && IsAffordable;

    protected abstract string Description { get; }

    /// <summary>Grants the upgrade without a check and without paying: the caller does both.</summary>
    public override void BuyAction()
    {
        Apply();
        Wallet.SetUpgradeBought(Node.Name);
        AdjustManager.Instance?.SendBuyItem();
        Node.IsActive = false;
    }

    protected abstract void Apply();

    protected override void Init()
    {
        base.Init();
        ReadBought();
        Wallet.OnUpgradesChanged.Listen(this, ReadBought);
    }

    protected override void BuyActionClick()
    {
        if (!IsActive)
            return;
        OnBuyPressed();
        Wallet.Spent(Cost);
        AudioManager.Instance.PlaySuccess();
        BuyAction();
        OnChanged.Raise();
    }

    /// <summary>The row's own button is about to buy it.</summary>
    protected virtual void OnBuyPressed() { }

    protected override void UpdateLocalization()
    {
        base.UpdateLocalization();
        m_DescriptionTxt.Text = Description;
    }

    private void ReadBought() => m_IsBought = Wallet.IsBoughtUpgrade(Node.Name);
}
