/*
 * Wires two components to the page's two cards. An InvestorsClaimItem gets the button, price label
 * and greyscaler of the claim button, and an InvestorsSummary gets the labels that show amounts,
 * plus that same claim item. ShopView passes in the cost and the popup, and puts the returned
 * nodes in a scrolling list.
 */
namespace Vendarine.Content;

/// <summary>The shop's first page: what investors are, what the player's are worth, and the claim.</summary>
internal static class InvestorsPage
{
    public static IEnumerable<Node> Build(int cost, EarnMorePopup earnMore)
    {
        var claim = new DiamondButton("General/Investors/Claim");
        var item = new InvestorsClaimItem
        {
            Cost = cost,
            m_BuyBttn = claim.Button,
            m_CostText = claim.Price,
            m_BuyBtnGrayscaler = claim.Grayscaler,
            m_EarnMorePopup = earnMore,
        };
        item.OnClaimed.Listen(item, CelebrationView.Play);

        var digits = new Label(TextStyles.Hero.In(Tone.Mode.Edge));
        var scale = new Label(TextStyles.Title.In(Tone.Mode.Edge));
        // The waiting amount is split over two labels, so the summary is given this view for it
        // and not a single label.
        var waiting = new BigDigitView { m_Digits = digits, m_CurrencyName = scale };
        var hint = new Paragraph(TextStyles.Body);
        var offer = Stack.Column(
            10,
            new Vector2(24, 18),
            new Caption(Place.Height(28), TextStyles.Title, "General/Investors/Waiting"),
            Stack.Column(0, digits.At(Place.Height(60)), scale.At(Place.Height(26))).With(waiting),
            hint,
            claim);
        // Each line hands back its empty amount label through an out variable. The column must
        // therefore be built before the summary that takes those labels.
        var held = Stack.Column(
            2,
            new Vector2(24, 14),
            Figure.Line("General/Investors/Held", out var count),
            Figure.Line("General/Investors/Each", out var percent),
            Figure.Line("General/Investors/Bonus", out var bonus, Tone.Gain.Edge));
        var summary = new InvestorsSummary
        {
            m_ClaimItem = item,
            m_HeldTxt = count,
            m_PercentTxt = percent,
            m_BonusTxt = bonus,
            m_Waiting = waiting,
            m_HintTxt = hint.Label,
        };

        // Until here the item and the summary are only wired; adding them to their cards is what
        // puts them in the tree.
        return
        [
            new IntroCard(Icons.Investors, "General/Investors/Heading", "General/Investors/Pitch"),
            new Card(Place.Height(0), offer) { item },
            new Card(Place.Height(0), held) { summary },
        ];
    }
}
