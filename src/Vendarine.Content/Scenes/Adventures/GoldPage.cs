namespace Vendarine.Content;

/// <summary>The tab of the gold offers.</summary>
public static class GoldPage
{
    public static TabPage Build() => new(
        "General/Gold/Tab",
        new UIPanel(),
        new ScrollList(Place.Fill, [new Hint(Icons.Megatoken, "General/Gold/Hint"), .. GoldOffer.All.Select(Row)]));

    private static Node Row(GoldOffer offer)
    {
        var gold = new Label(TextStyles.Amount, $"+{offer.Gold}") { Align = Alignment.Start };
        var diamonds = Price(Place.MiddleRight(160, 112, 61), Icons.Diamond);
        var bitcoins = Price(Place.MiddleRight(12, 112, 61), Icons.Coin);
        return new Card(Place.Height(104))
        {
            new IconTile(Place.MiddleLeft(10, 84, 84), Icons.Gold, Palette.Rays),
            gold.At(Place.TopLeft(108, 16, 120, 46)),
            new Caption(Place.TopLeft(110, 60, 118, 24), TextStyles.Detail, "General/Congratulitions/TOKENS", Alignment.Start),
            diamonds,
            new Caption(Place.MiddleRight(126, 32, 24), TextStyles.Note.In(Palette.InkSoft), "General/Gold/Or"),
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

    private static PushButton Price(Place place, Sprite currency) => new(place, Tone.Spend, [
        new Image(currency).At(Place.MiddleLeft(10, 36, 36)),
        new Label(TextStyles.Heading).At(Place.Fill.Inset(48, 2, 8, 2)),
    ]);
}
