namespace Vendarine.Content;

/// <summary>A light, rounded panel on a soft shadow.</summary>
public class Card : Node
{
    public Card(Place place, Color? color = null) : base(place) => Add([
        new Box(Palette.Shadow, Metrics.CardRadius).At(Place.Fill.Moved(0, 4)),
        new Box(color ?? Palette.Card, Metrics.CardRadius).At(Place.Fill),
    ]);

    /// <summary>A card as high as a column made by <see cref="Stack"/>.</summary>
    public Card(Place place, Node column, Color? color = null) : this(place, color) =>
        Add([new OverlayLayout(column), new SizeFitter { Vertical = FitMode.PreferredSize }, column]);
}
