/*
 * Runs a claim as a chain of callbacks: a press asks the player to agree to the price, the next
 * popup offers the claim with or without the ad's extra, and either answer pays and then grants.
 * The amount is held in m_Claim between these steps. Refresh recomputes it too, sets the button by
 * the threshold and passes the figure to listeners.
 */
namespace Quellory;

/// <summary>Sells the investors that the world has attracted, and leaves the world as it is. The diamonds are taken last.</summary>
public sealed class InvestorsClaimItem : ShopHardItemBase
{
    private double m_Claim;

    public required EarnMorePopup m_EarnMorePopup { private get; init; }

    public required UiGrayscaler m_BuyBtnGrayscaler { private get; init; }

    /// <summary>Raised by every refresh with the investors on offer, which may be 0 or fewer.</summary>
    public Signal<double> OnRefreshed { get; } = new();

    public Signal OnClaimed { get; } = new();

    private LocationRoot m_Location => field ??= Scene.Locate<LocationRoot>();

    public override void Refresh()
    {
        m_Claim = m_Location.CalculatePrestige();
        m_BuyBttn.Interactable = m_Claim >= InvestorsClaim.Threshold;
        m_BuyBtnGrayscaler.SetGrayscale(!m_BuyBttn.Interactable);
        OnRefreshed.Raise(m_Claim);
    }

    protected override void Init() { }

    protected override void OnBuy() => OnAction();

    protected override void OnAction() => Purchase.Confirm(ShowEarnMorePopup);

    private void ShowEarnMorePopup()
    {
        // The figure from the last refresh may be out of date by the time the player agrees, so
        // the offer starts from a new one.
        m_Claim = m_Location.CalculatePrestige();
        if (InvestorsClaim.AdExtra(m_Claim) > 0)
            m_EarnMorePopup.Offer(this, m_Claim, OnEarnMoreSkip, OnEarnMoreRw);
        else
            ShowNoCurrency(Currencies.Prestige);
    }

    private void OnEarnMoreSkip()
    {
        // Checks the balance again, so nothing is granted if the diamonds no longer cover the
        // price.
        if (Purchase.TryPay())
            OnClaimPrestige(m_Claim);
    }

    private void OnEarnMoreRw()
    {
        if (Purchase.TryPay())
            OnClaimPrestige(m_Claim + InvestorsClaim.AdExtra(m_Claim));
    }

    private void OnClaimPrestige(double amount)
    {
        m_LocationSave.Prestige.Add(amount);
        InvestorsClaim.ShowReward(amount);
        m_LocationSave.Prestige.UncheckPrestigeInSession();
        // Comes after the grant, so listeners to OnRefreshed read an investor count that includes
        // it.
        Refresh();
        OnClaimed.Raise();
        AdjustManager.Instance?.SendGetPrestige();
    }
}
