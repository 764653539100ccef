namespace Vendarine.Content;

/// <summary>Covers the game with the world's emblem in a turning ring.</summary>
public static class WaitView
{
    public static Node Build()
    {
        var message = new Label(TextStyles.Heading.Light());
        var points = new Label(TextStyles.Amount.Light());
        var ring = new Image(Icons.Spinner) { Color = Tone.Spend.Face }.At(Place.Center(190, 190));
        return new Node
        {
            TransparencyGroup.Hidden(),
            new WaitScreen { m_Text = message, m_TextPoints = points },
            new Node(Place.Everywhere) { new Box(Palette.Dim), new PointerBlocker() },
            ring.With(new Animator { Idle = Clips.Spin(ring, 1.2f) }),
            new Box(Palette.Card, Box.Round).At(Place.Center(136, 136)),
            new Image(WorldTheme.Town.Emblem).At(Place.Center(96, 96)).With(WorldTheme.Skin(theme => theme.Emblem)),
            message.At(Place.Center(460, 36).Moved(0, 126)),
            points.At(Place.Center(100, 44).Moved(0, 156)),
        };
    }
}
