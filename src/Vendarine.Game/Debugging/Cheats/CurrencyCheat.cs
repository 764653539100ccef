namespace Quellory;

/// <summary>Adds cash, and carries the one-press cheats. Most act in any build, so a release scene must not hold it.</summary>
public sealed class CurrencyCheat : AmountCheat
{
    protected override LocationWallet Wallet => ProgressManager.Instance.GetCurrentLocationSave().Soft;

    public void MaxCurrency() => Wallet.Add(NumExtensions.MAX_VALUE);

    /// <summary>Takes every owned company to one level below its maximum.</summary>
    public void UpgradeAllBusinessToMax()
    {
        foreach (var button in Scene.FindAll<CompanyUpgradeButton>())
            button.UpgradeCheat();
    }

    public void ResetCurrency() => SpendAll();

    public void AddToken() => ProgressManager.Instance.Save.Tokens.Add(1);

    public void AddCoins() => ProgressManager.Instance.Save.Special.Add(1);

    public void AddHard() => ProgressManager.Instance.Save.Hard.Add(1);

    public void ResetCurrentWorld() => Scene.Find<LocationRoot>()?.ResetWorld();
}
