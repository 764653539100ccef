namespace Quellory;

/// <summary>The steps of paying in diamonds: check the balance, ask the player, take the price.</summary>
/// <param name="onShort">Called whenever a step finds too few diamonds.</param>
public sealed class DiamondPurchase(int price, Action? onShort)
{
    private static HardCurrencySave Diamonds => ProgressManager.Instance.Save.Hard;

    /// <summary>A shortage opens the window that leads to the diamond packs.</summary>
    public static DiamondPurchase LeadingToPacks(int price) =>
        new(price, () => UiController.Instance.GetWindow(WindowType.BuyHardPopup).Show());

    /// <summary>A shortage is only reported.</summary>
    public static DiamondPurchase ReportingShortage(int price) =>
        new(price, () => UiController.Instance.GetWindow<NoCurrencyPopup>().Show(Currencies.Hard));

    /// <summary>All steps in one: grants once the player has agreed and paid.</summary>
    public void Offer(Action grant) => Confirm(() =>
    {
        if (TryPay())
            grant();
    });

    /// <summary>Asks a player who can afford the price to agree to it, and takes nothing yet.</summary>
    public void Confirm(Action onApproved)
    {
        if (!CheckBalance())
            return;
        UiController.Instance.GetWindow<ApproveSpentHardPopUp>().Show(price, isApproved =>
        {
            if (isApproved)
                onApproved();
        });
    }

    /// <summary>The balance is checked anew: it may have fallen while a question was open.</summary>
    public bool TryPay() => CheckBalance() && Diamonds.Spent(price);

    private bool CheckBalance()
    {
        bool isCovered = Diamonds.Count >= price;
        if (!isCovered)
            onShort?.Invoke();
        return isCovered;
    }
}
