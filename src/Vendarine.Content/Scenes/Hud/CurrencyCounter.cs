namespace Vendarine.Content;

/// <summary>A game-wide balance at the top of the screen. The whole of it is a button.</summary>
public sealed class CurrencyCounter : Node
{
    public CurrencyCounter(float left, Sprite icon) : base(Place.TopLeft(left, 14, 139, 46))
    {
        var glow = new Box(Palette.Hover, Box.Round);
        var plus = IconTile.Dot(Place.MiddleRight(6, 26, 26), Icons.Plus);
        var face = new Node
        {
            new Node(Place.Fill.Inset(11, 4, 0, 4)) { new Box(Palette.Glass, Box.Round), glow, plus },
            new Image(icon).At(Place.MiddleLeft(0, 46, 46)),
            Label.At(Place.Fill.Inset(47, 0, 35, 0)),
        };
        Add([Button, new ButtonFeel(face, glow), new ButtonClickSound(), face]);
    }

    public Button Button { get; } = new();

    public Label Label { get; } = new(TextStyles.Title.Light().Squeezable());
}
