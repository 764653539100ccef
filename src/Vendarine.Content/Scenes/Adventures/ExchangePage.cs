namespace Vendarine.Content;

/// <summary>The tab that sells bitcoins for cash, with the rules of the trade below it.</summary>
public static class ExchangePage
{
    public static TabPage Build()
    {
        var cost = new Label(TextStyles.Heading.Squeezable()) { Align = Alignment.Start };
        var batch = new Label(TextStyles.Amount);
        var padlock = new Image(Icons.Lock);
        var lockMarker = padlock.At(Place.BottomRight(-8, -6, 34, 34));
        var down = PushButton.WithGlyph(Place.MiddleRight(140, 52, 53), Tone.Mode, Icons.Minus);
        var up = PushButton.WithGlyph(Place.MiddleRight(14, 52, 53), Tone.Mode, Icons.Plus);
        var exchange = PushButton.Main(Tone.Spend, "General/Exchange/Exchange");
        var tab = new ExchangeTab
        {
            m_UpBttn = up.Button,
            m_DownBttn = down.Button,
            m_ExchBttn = exchange.Button,
            m_CostTxt = cost,
            m_ResultTxt = batch,
            m_ResultLock = lockMarker,
            m_ExchangeBtnGrayscaler = exchange.Grayscaler,
        };

        // The tab moves its marker only with the batch. Once cash has lit the button, a padlock would say the opposite.
        exchange.Button.StateChanged.Listen(tab, state => padlock.Enabled = state == ButtonState.Disabled);

        var trade = Stack.Column(
            10,
            new Vector2(18),
            new Paragraph(TextStyles.Heading, "General/Exchange/Title"),
            Side(Icons.Cash).With(
                new Caption(Place.Top(16, 24).Inset(102, 0, 14, 0), TextStyles.Detail, "General/Exchange/Pay", Alignment.Start),
                cost.At(Place.Bottom(16, 38).Inset(102, 0, 14, 0))),
            new Image(Icons.ChevronDown) { Color = Palette.InkSoft }.At(Place.Height(30)),
            Side(Icons.Coin, lockMarker).With(
                new Caption(Place.Fill.Inset(102, 16, 200, 16), TextStyles.Title, "General/Exchange/Get", Alignment.Start),
                down,
                batch.At(Place.MiddleRight(68, 70, 53)),
                up),
            exchange);
        return new TabPage("General/Exchange/Tab", tab, new ScrollList(Place.Fill, [
            new Card(Place.Height(0), trade),
            new Hint(Icons.Coin, "General/Exchange/HintUse"),
            new Hint(Icons.Upgrade, "General/Exchange/HintPrice"),
            new Hint(Icons.Star, "General/Exchange/HintBatch"),
        ], spacing: 10));
    }

    private static Node Side(Sprite currency, Node? mark = null) => new(Place.Height(96))
    {
        new Box(Palette.Well, Metrics.TileRadius),
        new IconTile(Place.MiddleLeft(10, 76, 76), currency, Palette.Card) { mark },
    };
}
