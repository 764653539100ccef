namespace Vendarine.Content;

/// <summary>An icon and a short text beside it, centred together.</summary>
public sealed class IconLine : Node
{
    private const float Spacing = 5;

    /// <param name="room">The width that both may take; beyond it, the text shrinks.</param>
    public IconLine(Place place, Sprite icon, float iconSize, Label text, float room) : base(place) => Add([
        new RowLayout { Spacing = Spacing, Alignment = 0.5f },
        new Image(icon).At(Place.Width(iconSize)),
        text.At(Place.Width(0))
            .With(new SizeFitterWithMax { Horizontal = FitMode.PreferredSize, maxWidth = room - iconSize - Spacing }),
    ]);
}
