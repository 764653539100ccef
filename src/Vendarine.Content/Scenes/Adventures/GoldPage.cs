namespace Vendarine.Content;

/// <summary>The tab of the gold offers.</summary>
public static class GoldPage
{
    public static TabPage Build() => new(
        "General/Gold/Tab",
        new UIPanel(),
        new ScrollList(Place.Fill, [
            new IntroCard(Icons.Gold, "General/Gold/Heading", "General/Gold/Hint"),
            .. GoldOffer.All.Select(Row),
        ]));

    private static Node Row(GoldOffer offer)
    {
        var gold = new Label(TextStyles.Amount, $"+{offer.Gold}") { Align = Alignment.Start };
        var diamonds = new PriceButton(Place.MiddleRight(168, 112, 61), Currencies.Hard, actionTerm: null);
        var bitcoins = new PriceButton(Place.MiddleRight(12, 112, 61), Currencies.Special, actionTerm: null);
        return new Card(Place.Height(104))
        {
            GoodsCard.Picture(Icons.Gold, Palette.Rays),
            gold.At(Place.TopLeft(108, 16, 120, 46)),
            new Caption(Place.TopLeft(110, 60, 118, 24), TextStyles.Detail, "General/Congratulitions/TOKENS", Alignment.Start),
            diamonds,
            new Caption(Place.MiddleRight(128, 36, 24), TextStyles.Note.In(Palette.InkSoft), "General/Gold/Or"),
            bitcoins,
            new GoldTicketsExchange
            {
                m_Result = offer.Gold,
                m_ResultTxt = gold,
                m_HardCost = offer.Diamonds,
                m_HardBttn = diamonds.Button,
                m_SpecialCost = offer.Bitcoins,
                m_SpecialBttn = bitcoins.Button,
            },
        };
    }
}
