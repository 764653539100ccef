namespace Vendarine.Content;

/// <summary>A field for one line of typing, with a caret while it takes the keys.</summary>
public sealed class TextBox : Node
{
    public TextBox(Place place, int maxLength) : base(place)
    {
        var label = new Label(TextStyles.Price);
        var caret = new Box(Palette.Link).At(Place.Width(2).Inset(0, 10)).Inactive();
        Add([
            new Box(Palette.Card, Metrics.FieldRadius),
            Stack.Row(Place.Fill, 2, label.At(Place.Width(0)).With(new SizeFitter { Horizontal = FitMode.PreferredSize }), caret),
            new Mask(),
            new InputField { Label = label, Caret = caret, MaxLength = maxLength },
        ]);
    }
}
