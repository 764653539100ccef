namespace Vendarine.Content;

/// <summary>What the player holds of a currency, on a light capsule. It is high enough for a number over its scale word.</summary>
public sealed class Balance : Node
{
    public const float Height = 44;

    /// <param name="shortcut">Makes the whole of it a button that leads to more.</param>
    public Balance(Place place, Currencies currency, Button? shortcut = null) : base(place)
    {
        Add([
            new Box(Palette.Card, Box.Round),
            new Box(Palette.SheetWell, Box.Round) { Outline = 2 },
            new Image(Icons.Of(currency)).At(Place.MiddleLeft(-6, Height, Height)),
            Label.At(Place.Fill.Inset(40, 4, shortcut is null ? 12 : 40, 4)),
        ]);
        if (shortcut is null)
            return;

        var glow = new Box(Palette.Gloss, Box.Round);
        var plus = IconTile.Dot(Place.MiddleRight(7, 30, 30), Icons.Plus).With(glow);
        Add([shortcut, new ButtonFeel(plus, glow), new ButtonClickSound(), plus]);
    }

    public Label Label { get; } = new(TextStyles.Price.Squeezable()) { Wraps = true };
}
