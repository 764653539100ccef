namespace Quellory;

public static class DiamondPurchase
{
    /// <summary>Asks the player to confirm a price, then takes it and grants. With too few diamonds it says so instead.</summary>
    public static void Offer(int price, Action grant)
    {
        var diamonds = ProgressManager.Instance.Save.Hard;
        if (diamonds.Count < price)
        {
            UiController.Instance.GetWindow<NoCurrencyPopup>().Show(Currencies.Hard);
            return;
        }
        UiController.Instance.GetWindow<ApproveSpentHardPopUp>().Show(price, isApproved =>
        {
            if (isApproved && diamonds.Spent(price))
                grant();
        });
    }
}
