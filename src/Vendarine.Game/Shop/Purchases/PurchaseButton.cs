namespace Quellory;

/// <summary>What the buy button of any store product does. Without a connection it starts nothing and rests for a moment.</summary>
internal sealed class PurchaseButton(Component owner, PurchaseLock shared, Button button, Label costText, Node noNetEffect)
{
    private const double NO_NET_REST_SECONDS = 3;

    public void Press(PurchasingManager.Products product)
    {
        if (shared.IsLocked)
            return;

        var waitScreen = UiController.Instance.GetWindow<WaitScreen>();
        waitScreen.Show();
        if (InternetConnectionQualityChecker.Instance.CurrentQuality != ConnectionQuality.Lost)
        {
            PurchasingManager.Instance.BuyProduct(product);
            return;
        }
        waitScreen.Hide();
        SetLocked(true);
        owner.After(NO_NET_REST_SECONDS, () => SetLocked(false));
    }

    public void SetLocked(bool isLocked)
    {
        shared.Holder = isLocked ? owner : null;
        button.Interactable = !isLocked;
        noNetEffect.IsActive = isLocked;
        costText.Node.IsActive = !isLocked;
    }
}
