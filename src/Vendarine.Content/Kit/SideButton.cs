namespace Vendarine.Content;

/// <summary>
/// A round button of the HUD: an icon over a pill. Its <see cref="Button"/> and its grey-out are on this very node, where a game
/// component can be added beside them.
/// </summary>
public sealed class SideButton : Node
{
    private const float Disc = 72;

    private static readonly Place s_PillPlace = Place.BottomCenter(0, 84, 22);

    /// <param name="term">Null when code writes the <see cref="Pill"/>.</param>
    /// <param name="beckons">Wiggles now and then, for something that is there to be taken.</param>
    public SideButton(Sprite icon, string? term = null, bool beckons = false) : base(Place.Width(88))
    {
        var glow = new Box(Palette.Rays, Box.Round) { Outline = 5 };
        var picture = new Image(icon).At(Place.Center(52, 52).Moved(0, -3));
        Face = new Node(Place.TopCenter(0, Disc, Disc)) { new Box(Palette.Card, Box.Round), glow, picture };
        Pill = new Pill(s_PillPlace, TextStyles.Tag);
        Pill.Label.Node.Add(term is null ? null : new LocalizedText(term));
        Add([
            Button,
            new UiGrayscaler { m_GrayscaleMaterial = Materials.Grey },
            new ButtonFeel(Face, glow),
            new ButtonClickSound(),
            new Animator { Intro = Clips.PopIn(this), Idle = beckons ? Wiggle(picture) : null },
            new Box(Palette.Shadow, Box.Round).At(Face.Place.Moved(0, 4)),
            Face,
            Pill,
        ]);
    }

    public Button Button { get; } = new();

    /// <summary>The disc.</summary>
    public Node Face { get; }

    public Pill Pill { get; }

    /// <summary>Adds a second pill in the place of the first, for code to show and hide.</summary>
    public Pill AddPill(Color? color = null)
    {
        var pill = new Pill(s_PillPlace, TextStyles.Tag, color: color);
        Add(pill.Inactive());
        return pill;
    }

    private static Clip Wiggle(Node node) => new(5, t =>
    {
        float swing = Ease.Between(t, 0, 0.14f);
        node.Rotation = 14 * Ease.Arch(swing) * MathF.Sin(swing * 3 * MathF.Tau);
    })
    { Loops = true };
}
