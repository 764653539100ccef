namespace Vendarine.Content;

/// <summary>
/// A card under a title ribbon, as high as its entries, over a dimmed game. It takes all input, starts hidden and eases in,
/// and takes no press until it has been seen. Add the window or panel component that shows and hides it to this node.
/// </summary>
public class Popup : Node
{
    public const float Width = 448;

    private const float RibbonOverhang = 30;

    /// <param name="titleTerm">Null when code writes the <see cref="Title"/>.</param>
    public Popup(string? titleTerm, params IEnumerable<Node?> entries)
    {
        var dimming = new TransparencyGroup();
        Dim = new Node(Place.Everywhere) { dimming, new Box(Palette.Dim), new PointerBlocker() };
        Title = new Label(TextStyles.PopupTitle);
        Body = Stack.Column(12, new Vector2(30, 26), [new Node(Place.Height(14)), .. entries]);

        var ribbon = new Slab(Place.TopCenter(-RibbonOverhang, 332, 69), Tone.Mode, Metrics.CardRadius);
        ribbon.Face.Add(Title.At(Place.Fill.Inset(14, 2)).With(titleTerm is null ? null : new LocalizedText(titleTerm)));
        Card = new Card(Place.Center(Width, 0), Body) { ribbon };

        var opening = Clips.PopIn(Card, from: 0.8f);
        Animator = new Animator { UsesRealTime = true, Intro = opening, Triggers = { [RewardPopup.SHOW_TRIGGER] = opening } };
        Add([
            TransparencyGroup.Hidden(),
            new PressShield(),
            Dim.With(new Animator { UsesRealTime = true, Intro = Clips.FadeIn(dimming) }),
            Card.With(Animator),
        ]);
    }

    public Label Title { get; }

    /// <summary>What lies over the game. A press beside any control of the card ends here.</summary>
    public Node Dim { get; }

    public Node Card { get; }

    /// <summary>The column of entries.</summary>
    public Node Body { get; }

    /// <summary>On the <see cref="Card"/>.</summary>
    public Animator Animator { get; }

    /// <summary>Null until <see cref="ClosedBy"/> has added it.</summary>
    public PushButton? CloseButton { get; private set; }

    /// <summary>Adds the red close button.</summary>
    public Popup ClosedBy(Action hide)
    {
        Card.Add(CloseButton = PushButton.Close(right: -10, top: -20).OnClick(hide));
        return this;
    }

    /// <summary>The picture at the top of a popup that has nothing to celebrate.</summary>
    public static IconTile Emblem(Sprite? picture) =>
        IconTile.Disc(Place.TopCenter(0, 156, 156), picture, padding: 22, Palette.PictureTile);

    /// <summary>The place of a popup's main button.</summary>
    public static Place MainButton => Place.Height(69);

    /// <summary>The place of the lesser choice below it.</summary>
    public static Place LesserButton => Place.TopCenter(0, 272, 53);
}
