namespace Vendarine.Content;

/// <summary>
/// The frame of a bottom-bar screen. It slides up from behind the bar and covers the companies, while the HUD and the bar stay
/// usable. Add the screen's <see cref="UIPanelAnimated"/> to this node.
/// </summary>
public class Sheet : Node
{
    private const float Top = 176;
    private const float Radius = 28;
    private const float HeaderHeight = 80;

    /// <param name="titleTerm">Null when code writes the <see cref="Title"/>.</param>
    /// <param name="body">Fills the room below the header: usually a <see cref="TabBar"/>.</param>
    public Sheet(string? titleTerm, params IEnumerable<Node?> body) : base(Place.Fill.Inset(0, Top, 0, Metrics.BottomBarHeight))
    {
        var group = TransparencyGroup.Hidden();
        Title = new Label(TextStyles.ScreenTitle) { Align = Alignment.Start };
        Header = Stack.Row(
            Place.Top(0, HeaderHeight).Inset(26, 4, 82, 0),
            14,
            Title.At(Place.Fill).With(titleTerm is null ? null : new LocalizedText(titleTerm)));
        Close = PushButton.Close(right: 22, top: 18);

        var opening = new Clip(0.28f, t => Slide(1 - Ease.OutCubic(t)));
        var closing = new Clip(0.22f, t => Slide(Ease.InCubic(t))) { Ended = () => group.Opacity = 0 };
        Add([
            group,
            new PointerBlocker(),
            new Animator { UsesRealTime = true, Flags = { [UIPanelAnimated.IS_OPEN] = (opening, closing) } },

            // The lower corners stay behind the bar.
            new Box(Palette.Shadow, Radius).At(Place.Top(-4, 2 * Radius + 8)),
            new Box(Palette.Sheet, Radius).At(Place.Fill.Inset(0, 0, 0, -Radius)),
            Header,
            Close.With(new DownWindowCloseBttn()),
            Body.With(body),
        ]);
    }

    public Label Title { get; }

    /// <summary>A row between the left edge and the close button. The title takes the room that its other entries leave.</summary>
    public Node Header { get; }

    public PushButton Close { get; }

    public Node Body { get; } = new(Place.Fill.Inset(0, HeaderHeight, 0, 0));

    /// <summary>Adds a balance to the header.</summary>
    public Balance AddBalance(Currencies currency)
    {
        var balance = new Balance(Place.MiddleLeft(0, 116, Balance.Height), currency);
        Header.Add(balance);
        return balance;
    }

    private void Slide(float wayDown) => Offset = new Vector2(0, wayDown * Rect.Height);
}
