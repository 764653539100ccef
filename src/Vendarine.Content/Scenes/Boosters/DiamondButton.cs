namespace Vendarine.Content;

/// <summary>A popup's button that charges diamonds: what it does, and then its price.</summary>
public sealed class DiamondButton : PushButton
{
    public DiamondButton(string term) : this(term, new Label(TextStyles.Heading)) { }

    private DiamondButton(string term, Label price) : base(Popup.MainButton, Tone.Spend,
    [
        new Caption(Place.Fill.Inset(22, 2, 130, 2), TextStyles.Heading, term, Alignment.Start),
        new Node(Place.MiddleRight(12, 108, 44))
        {
            new Box(Palette.Frost, Box.Round),
            new Image(Icons.Diamond).At(Place.MiddleLeft(8, 40, 40)),
            price.At(Place.Fill.Inset(48, 0, 12, 0)),
        },
    ]) => Price = price;

    public Label Price { get; }
}
