/*
 * Shows the name and price of one diamond pack and hands presses to a PurchaseButton. OnStart
 * fills in the name at once, but the price only when the store is ready, waiting for
 * OnInitializeFinished if need be. The rows share s_Lock, so locking one makes the others ignore
 * presses too.
 */
namespace Quellory;

/// <summary>The shop's button for one diamond pack.</summary>
public sealed class PurchaseItem : Component
{
    private static readonly RunLocal<PurchaseLock> s_Lock = new(() => new());

    public required PurchasingManager.Products Product { get; init; }

    /// <summary>The diamonds that the button shows.</summary>
    public required int m_Count { private get; init; }

    public required Label m_NameText { private get; init; }

    public required Node m_NoNetEffect { private get; init; }

    public required Label m_CostText { private get; init; }

    public required Button m_Bttn { get; init; }

    /// <summary>
    /// Built on first use, because it needs this component and its init-only properties.
    /// </summary>
    private PurchaseButton Button => field ??= new(this, s_Lock.Value, m_Bttn, m_CostText, m_NoNetEffect);

    public void Init() => m_CostText.Text = PurchasingManager.Instance.GetProductCost(Product);

    public void UpdateLocalization() =>
        m_NameText.Text = TextExt.AmountOf(m_Count, ScriptLocalization.General_Shop.DIAMONDS_TERM);

    public void OnClick()
    {
        // A consumable can be bought again and again; any other product goes through only while
        // IsRemoveAdsBought is false.
        if (!PurchasingManager.Instance.IsRemoveAdsBought || PurchasingManager.IsConsumable(Product))
            Button.Press(Product);
    }

    public void Lock() => Button.SetLocked(true);

    public void Unlock() => Button.SetLocked(false);

    protected override void OnStart()
    {
        UpdateLocalization();
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        m_Bttn.Clicked.Listen(this, OnClick);
        if (PurchasingManager.Instance.IsInitialized())
            Init();
        else
            PurchasingManager.Instance.OnInitializeFinished.Listen(this, Init);
    }
}
