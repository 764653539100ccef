namespace Vendarine.Content;

/// <summary>A wide button that charges diamonds: what it does, and then its price.</summary>
public sealed class DiamondButton : PushButton
{
    private const float TagWidth = 104;

    public DiamondButton(string term) : this(term, new Label(TextStyles.Heading)) { }

    private DiamondButton(string term, Label price) : base(Popup.MainButton, Tone.Spend,
    [
        new Caption(Place.Fill.Inset(22, 2, TagWidth + 22, 2), TextStyles.Heading, term, Alignment.Start),
        new IconLine(Place.MiddleRight(12, TagWidth, 44), Icons.Diamond, 34, price, TagWidth - 16)
            .With(new Box(Palette.Frost, Box.Round)),
    ]) => Price = price;

    public Label Price { get; }
}
