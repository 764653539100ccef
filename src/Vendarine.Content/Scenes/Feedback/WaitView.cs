/*
 * Builds a night card on a dimmed, pointer-blocking backdrop and hands its two labels to
 * WaitScreen, which sits on the same hidden root.
 */
namespace Vendarine.Content;

/// <summary>Covers the game with the world's emblem in a turning ring.</summary>
public static class WaitView
{
    public static Node Build()
    {
        var message = new Label(TextStyles.Heading.Light());
        var points = new Label(TextStyles.Amount.Light());
        var ring = new Image(Icons.Spinner) { Color = Tone.Spend.Face }.At(Place.TopCenter(28, 190, 190));
        // Placed from the ring's own place, so the two stay concentric: 190 less 27 on both sides
        // leaves a disc of 136.
        var emblem = IconTile.Disc(ring.Place.Inset(27), WorldTheme.Town.Emblem, padding: 20);
        // Town's emblem is the starting picture; the skin on the image's node takes the emblem
        // from a theme.
        emblem.Image.Node.Add(WorldTheme.Skin(theme => theme.Emblem));
        return new Node
        {
            TransparencyGroup.Hidden(),
            new WaitScreen { m_Text = message, m_TextPoints = points },
            new Node(Place.Everywhere) { new Box(Palette.Dim), new PointerBlocker() },
            new Card(Place.Center(340, 316), Palette.Night)
            {
                ring.With(new Animator { Idle = Clips.Spin(ring, 1.2f) }),
                emblem,
                message.At(Place.Bottom(48, 36).Inset(18, 0)),
                points.At(Place.BottomCenter(18, 100, 44)),
            },
        };
    }
}
