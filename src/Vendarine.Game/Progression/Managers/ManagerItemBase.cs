namespace Quellory;

/// <summary>A manager, who is hired once in a run of the world.</summary>
public abstract class ManagerItemBase : WalletItemBase
{
    public Label m_ManagerNameTxt => m_Title;

    public override bool IsBought => IsHired.Value;

    /// <summary>Looks at the balance alone, so it can be true of a manager who is already hired.</summary>
    public override bool IsActive => IsAffordable;

    protected abstract SavedDataBool IsHired { get; }

    /// <summary>Tells this manager from the others in the log.</summary>
    protected abstract string Post { get; }

    public override void BuyAction()
    {
        if (!IsForSale || !IsActive)
            return;
        Wallet.Spent(Cost);
        if (Currency == Currencies.Soft && m_LocationSave.LocationName == LocationName.Vendar)
            SavedDataInt.Counter(CustomKeys.TOTAL_MANAGERS_BOUGHT).Add(1);
        Hire();
        AdjustManager.Instance?.SendBuyItem();
        AudioManager.Instance.PlaySuccess();
        Log.Error($"### Buy Manager {Post}");
        Node.IsActive = false;
    }

    protected virtual void Hire() => IsHired.Set(true);
}
