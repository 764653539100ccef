/*
 * Takes an amount of investors on offer and lets the player choose how to claim it. Show stores
 * the amount, a button stores the choice, and both buttons pass through EarnMorePopup, which calls
 * back with the plain amount or the one raised by an ad. Only then does Claim take the payment,
 * credit the investors and count or carry out the reset. The amount and the choice live in fields
 * between these steps.
 */
namespace Quellory.UI;

/// <summary>
/// A claim with two choices: for free, starting the world over, or for diamonds, keeping it. Its buttons do nothing until
/// <see cref="Init"/> has connected them.
/// </summary>
public sealed class ClaimInvestorsPopup : UIPanel
{
    private LocationSave m_LocationSave = null!;
    private CommonSave m_CommonSave = null!;
    private double m_Claim;
    private bool m_UseHardClaim;

    public required Label m_ValueTxt { private get; init; }
    public required Label m_HardTxt { private get; init; }
    public required Label m_NeedHardTxt { private get; init; }
    public required Button m_ClaimBttn { get; init; }
    public required Button m_ClaimForHardBttn { get; init; }
    public required EarnMorePopup m_EarnMorePopup { private get; init; }

    /// <summary>A way to more diamonds, for the scene to wire.</summary>
    public Button? m_HardAddBttn { get; init; }

    /// <summary>The price in diamonds of the claim that keeps the world.</summary>
    public int m_NeedHard { get; init; } = 20;

    public Signal OnPrestigeClaimed { get; } = new();

    /// <summary>
    /// Built on first use, when the price set in the object initializer is already in place.
    /// </summary>
    private DiamondPurchase HardClaim => field ??= new(m_NeedHard, onShort: null);

    public void Init(LocationSave locationSave)
    {
        m_LocationSave = locationSave;
        m_CommonSave = ProgressManager.Instance.Save;
        ShowDiamonds(m_CommonSave.Hard.Count);
        m_CommonSave.Hard.OnChanged.Listen(this, ShowDiamonds);
        m_ClaimBttn.Clicked.Listen(this, () => ShowEarnMorePopup(useHardClaim: false));
        m_ClaimForHardBttn.Clicked.Listen(this, OnClaimForHard);
        m_NeedHardTxt.Text = m_NeedHard.ToString(NumExtensions.Formatter);
    }

    public void Show(double value)
    {
        m_UseHardClaim = false;
        m_Claim = value;
        m_ValueTxt.ShowAmount(value);
        Show();
    }

    private void ShowDiamonds(int count) => m_HardTxt.Text = count.ToString(NumExtensions.Formatter);

    private void OnClaimForHard() => HardClaim.Confirm(() => ShowEarnMorePopup(useHardClaim: true));

    private void ShowEarnMorePopup(bool useHardClaim)
    {
        // The prompt gets only two callbacks and knows nothing of the choice, so the choice is
        // stored here for Claim to read later.
        m_UseHardClaim = useHardClaim;
        Hide();
        m_EarnMorePopup.Offer(this, m_Claim, () => Claim(m_Claim), OnReward);
    }

    private void OnReward()
    {
        AdjustManager.Instance.SendRewardedX1P3Investors();
        Claim(m_Claim + InvestorsClaim.AdExtra(m_Claim));
    }

    private void Claim(double amount)
    {
        // A failed payment ends the claim before anything is credited, counted or reset.
        if (m_UseHardClaim && !HardClaim.TryPay())
            return;

        InvestorsClaim.ShowReward(amount);
        m_LocationSave.Prestige.Add(amount);
        // The paid claim only adds to the number of resets; the free one has the scene's
        // LocationRoot start the world over.
        if (m_UseHardClaim)
            m_LocationSave.IncreaseTotalResets();
        else
            Scene.Locate<LocationRoot>().ResetFromPrestige();

        m_LocationSave.Prestige.UncheckPrestigeInSession();
        ProgressManager.Instance.PrestigeTutorialSave.Set(true);
        OnPrestigeClaimed.Raise();
        AdjustManager.Instance?.SendGetPrestige();
    }
}
