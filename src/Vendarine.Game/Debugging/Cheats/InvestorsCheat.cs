namespace Quellory;

/// <summary>Adds investors, or sends them all away.</summary>
public sealed class InvestorsCheat : AmountCheat
{
    protected override LocationWallet Wallet => ProgressManager.Instance.GetCurrentLocationSave().Prestige;

    /// <summary>They count as sacrificed.</summary>
    public void ResetInvestors() => SpendAll();
}
