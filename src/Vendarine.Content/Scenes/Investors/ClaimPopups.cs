/*
 * Builds two popups and ties them together: the reset choice holds a reference to the ad offer, so
 * the offer has to exist first. The constructor looks up the panel inside either finished popup
 * and publishes it, so other code can reach it without knowing the node tree.
 */
namespace Vendarine.Content;

/// <summary>The popups of an investors claim.</summary>
public sealed class ClaimPopups : Node
{
    public ClaimPopups()
    {
        var prompt = EarnMorePrompt();
        // Must be set before ResetChoice runs, which reads this property; in the other order the
        // choice would be given null.
        EarnMore = prompt.Require<EarnMorePopup>();
        var choice = ResetChoice();
        Choice = choice.Require<ClaimInvestorsPopup>();
        // Not the order of building: later children lie over earlier ones, so the ad offer covers
        // the choice.
        Add([choice, prompt]);
    }

    /// <summary>The offer of an ad that ends every claim. Closing it calls the claim off.</summary>
    public EarnMorePopup EarnMore { get; }

    /// <summary>Between a free claim that starts the world over and a paid one that keeps it.</summary>
    public ClaimInvestorsPopup Choice { get; }

    private static Node EarnMorePrompt()
    {
        var description = new Paragraph(TextStyles.Heading);
        var watch = new RewardedButtonView();
        var skip = PushButton.Lesser("General/Investors/SkipAd");
        // The panel gets the Rewarded part inside the watch button's view, while the popup lays
        // out the view itself.
        var panel = new EarnMorePopup { m_DescriptTxt = description.Label, m_RwBttn = watch.Rewarded, m_SkipBttn = skip.Button };
        return new Popup("General/Investors/EarnMoreTitle", new RewardBurst(Icons.Investors), description, watch, skip)
            .ClosedBy(panel.Hide)
            .With(panel);
    }

    /// <summary>
    /// Not static, unlike the offer's builder, because it reads EarnMore.
    /// </summary>
    private Node ResetChoice()
    {
        var amount = new Paragraph(TextStyles.PopupTitle.In(Tone.Mode.Edge));
        var explanation = new Paragraph(TextStyles.Body, "General/Investors/Choice");
        var free = PushButton.Main(Tone.Gain, "General/Investors/ClaimFree");
        var paid = new DiamondButton("General/Investors/ClaimKeeping");
        var balance = new Balance(Place.TopCenter(0, 130, Balance.Height), Currencies.Hard);
        var panel = new ClaimInvestorsPopup
        {
            m_ValueTxt = amount.Label,
            m_HardTxt = balance.Label,
            m_NeedHardTxt = paid.Price,
            m_ClaimBttn = free.Button,
            m_ClaimForHardBttn = paid.Button,
            m_EarnMorePopup = EarnMore,
        };
        panel.OnPrestigeClaimed.Listen(panel, CelebrationView.Play);
        return new Popup("General/Investors/Title", new RewardBurst(Icons.Investors), amount, explanation, free, paid, balance)
            .ClosedBy(panel.Hide)
            .With(panel);
    }
}
