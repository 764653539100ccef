/*
 * Fills a window with the current special offer: diamonds, a time warp and a multiplier, with
 * price, discount and countdown. Show reads the offer from SpecialOffersController, writes each
 * part and then opens the window. Refresh rewrites the time left, and a click hands the remembered
 * product to the PurchaseButton. The controller is fetched in OnCreate, which has to run before
 * Show.
 */
using static Quellory.UI.ScriptLocalization;

namespace Quellory.UI;

/// <summary>Shows the offer that is on, and sells it.</summary>
public sealed class SpecialOfferPopup : WindowBase
{
    /// <summary>
    /// Static, so each instance of this popup hands its purchase button the lock from the same
    /// holder.
    /// </summary>
    private static readonly RunLocal<PurchaseLock> s_Lock = new(() => new());

    private SpecialOffersController m_Mgr = null!;
    /// <summary>
    /// Set on opening, so a click buys the product whose price is on screen, even if the controller
    /// has moved on to another offer since.
    /// </summary>
    private PurchasingManager.Products m_Product;

    public required Button m_BuyButton { get; init; }
    public required Node m_NoNetEffect { private get; init; }
    public required Label m_CostText { private get; init; }
    public required Label m_TimerText { private get; init; }
    public required Label m_DiscountText { private get; init; }
    public required Label m_HardDescription { private get; init; }
    public required Image m_HardIcon { private get; init; }
    public required Label m_TimeWarpName { private get; init; }
    public required Label m_TimeWarpDescription { private get; init; }
    public required Label m_TimeWarpCountText { private get; init; }
    public required Image m_TimeWarpIcon { private get; init; }
    public required Label m_MultiplierName { private get; init; }
    public required Label m_MultiplierXText { private get; init; }
    public required Label m_MultiplierDescription { private get; init; }
    public required Image m_MultiplierIcon { private get; init; }

    public override WindowType WindowType => WindowType.SpecialOfferPopup;

    private CountdownText Countdown => field ??= new(m_TimerText, left => General_Shop.TIME_REMAINING_X.WithTime(left));

    private PurchaseButton Button => field ??= new(this, s_Lock.Value, m_BuyButton, m_CostText, m_NoNetEffect);

    /// <summary>Stays closed while no offer is on.</summary>
    public override void Show()
    {
        if (!m_Mgr.IsOffer)
            return;

        var offer = m_Mgr.GetCurrentOffer();
        m_Product = offer.Product;
        m_CostText.Text = PurchasingManager.Instance.GetProductCost(m_Product);
        // A discount of 30 reads "-30%".
        m_DiscountText.Text = $"-{offer.Discount}%";
        // The text is passed as a function, so it can be put together again after a change of
        // language. It holds on to this offer and does not ask the controller again.
        m_HardDescription.ShowLocalized(() => TextExt.AmountOf(offer.Hard, General_Shop.DIAMONDS_TERM));
        m_HardIcon.Sprite = offer.HardIcon;
        ShowTimeWarp(offer);
        ShowMultiplier(offer);
        base.Show();
        // Refresh writes nothing while the window is hidden, so it has to come after base.Show;
        // before it, the timer would open with its old text.
        Refresh();
    }

    /// <summary>Writes the countdown.</summary>
    public void Refresh()
    {
        if (IsVisible)
            Countdown.Show(m_Mgr.TimeToEnd);
    }

    public void OnClick()
    {
        // A press that arrives while the window is hidden is dropped, so it cannot buy a product
        // left over from an earlier opening.
        if (IsVisible)
            Button.Press(m_Product);
    }

    public void Lock() => Button.SetLocked(true);

    public void Unlock() => Button.SetLocked(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Mgr = SpecialOffersController.Instance;
    }

    protected override void OnStart() => m_BuyButton.Clicked.Listen(this, OnClick);

    private void ShowTimeWarp(SpecialOfferData offer)
    {
        // Texts picks the strings anew at each call, so both labels follow the language. A warp
        // type other than 14, 7 or 1 days gets an empty name and description, while its count and
        // icon are still shown.
        var warp = offer.TimeWarpType;
        (string Name, string Description) Texts() => warp switch
        {
            TimeWarpSave.Type.warp14d => (General_Shop._14day, General_Shop._14dayDescOffer),
            TimeWarpSave.Type.warp7d => (General_Shop._7day, General_Shop._7dayDescOffer),
            TimeWarpSave.Type.warp1d => (General_Shop._1day, General_Shop._1dayDescOffer),
            _ => ("", ""),
        };
        m_TimeWarpName.ShowLocalized(() => Texts().Name);
        m_TimeWarpDescription.ShowLocalized(() => Texts().Description);
        m_TimeWarpCountText.Text = $"x{offer.TimeWarpCount}";
        m_TimeWarpIcon.Sprite = offer.TimeWarpIcon;
    }

    private void ShowMultiplier(SpecialOfferData offer)
    {
        // Worked out once, so the name, the description and the badge agree: a total of 24 gives
        // "x24" on the badge.
        int multiplier = offer.TotalMultiplier();
        m_MultiplierName.ShowLocalized(() => General_Shop.x.WithNumber(multiplier));
        m_MultiplierDescription.ShowLocalized(() => General_Shop.xDesc.WithNumber(multiplier));
        m_MultiplierXText.Text = $"x{multiplier}";
        m_MultiplierIcon.Sprite = offer.MultiplierIcon;
    }
}
