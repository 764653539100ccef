namespace Vendarine.Content;

/// <summary>The button of a store product: its price, or a sign that there is no connection.</summary>
internal sealed class StoreButton : PushButton
{
    public StoreButton(Place place)
        : this(place, new Label(TextStyles.Heading, "…"), new Image(Icons.NoConnection).At(Place.Center(44, 44)))
    {
    }

    private StoreButton(Place place, Label price, Node noConnection)
        : base(place, Tone.Spend, [price.At(Place.Fill.Inset(8, 2)), noConnection.Inactive()]) =>
        (Price, NoConnection) = (price, noConnection);

    public Label Price { get; }

    public Node NoConnection { get; }
}
