namespace Vendarine.Content;

/// <summary>
/// Dims the game but for one control, points at it and says why. It takes every press below the top row, so that only the
/// control's stand-in, <see cref="Button"/>, and the settings can be used.
/// </summary>
public sealed class Spotlight : Node
{
    private const float TopRow = 66;
    private const float Radius = 22;
    private const float HandSize = 84;

    /// <param name="control">What is lit: the control, or what holds it.</param>
    /// <param name="standsFor">
    /// The control itself, where the clicks of a quick run go on after the first; none for a control that a second click
    /// would switch back, so that the rest of the run changes nothing.
    /// </param>
    /// <param name="isLow">The control is near the bottom, so the hand and the words go above it.</param>
    public Spotlight(Node control, Button? standsFor, string term, bool isLow = false, Node? extra = null)
    {
        Button.StandsFor = standsFor;
        var fade = new TransparencyGroup();
        var glow = new Box(Palette.Hover, Radius);
        var ring = new Node { glow, new Box(Tone.Spend.Face, Radius) { Outline = 4 } };
        float side = isLow ? -1 : 1;
        var hand = new Image(Icons.Pointer).At(isLow
            ? Place.TopCenter(14 - HandSize, HandSize, HandSize).Moved(-8, 0)
            : Place.BottomCenter(14 - HandSize, HandSize, HandSize).Moved(8, 0));
        hand.Rotation = isLow ? 180 : 0;

        var hole = new Node
        {
            new Follower(control) { Margin = 6 },
            new Node { new Mask { CornerRadius = Radius }, new InvertedMaskImage { Color = Palette.Veil }.At(Place.Everywhere) },
            new Node { Button, new ButtonFeel(ring, glow), ring },
            hand.With(new Animator { Idle = Clips.Bob(hand, new Vector2(0, 12 * side), 0.9f) }),
        };
        var words = new Card(
            isLow ? Place.BottomCenter(0, 480, 0) : Place.TopCenter(0, 480, 0),
            Stack.Column(0, new Vector2(16, 14), Guide(term), extra));
        var beside = new Node { new Follower(control) { Margin = 6, KeepsWidth = true } };
        beside.Add(new Node(isLow ? Place.Top(-HandSize - 6, 0) : Place.Bottom(-HandSize - 6, 0)) { words });

        Add([
            fade,
            new Animator { Intro = Clips.FadeIn(fade, 0.25f) },
            new Node(Place.Fill.Inset(0, TopRow, 0, 0)) { new PointerBlocker() },
            hole,
            beside,
        ]);
    }

    /// <summary>Lies exactly over the control, and stands in for it.</summary>
    public Button Button { get; } = new();

    private static Node Guide(string term) => new(Place.Height(96))
    {
        new IconTile(Place.MiddleLeft(0, 88, 88), Icons.Manager),
        new Caption(Place.Fill.Inset(104, 0, 0, 0), TextStyles.Title, term, Alignment.Start, wraps: true),
    };
}
