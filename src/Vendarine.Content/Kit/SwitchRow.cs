namespace Vendarine.Content;

/// <summary>A setting that is on or off: what it is called, and a switch. A press anywhere on the row flips it. It starts off.</summary>
public sealed class SwitchRow : Node
{
    private const float TrackWidth = 72;
    private const float TrackHeight = 38;
    private const float Knob = TrackHeight - 8;

    /// <param name="caption">Fills the room between the icon and the switch.</param>
    /// <param name="clicks">False for a switch whose action makes a sound of its own.</param>
    public SwitchRow(Sprite icon, Node caption, bool clicks = true, float height = 58) : base(Place.Height(height))
    {
        var on = Track(Tone.Gain, Place.MiddleRight(4, Knob, Knob), Icons.Check).Inactive();
        var off = Track(Tone.Off, Place.MiddleLeft(4, Knob, Knob), Icons.Close);
        var body = new Node(Place.MiddleRight(12, TrackWidth, TrackHeight)) { on, off };
        var glow = new Box(Palette.Hover, Metrics.TileRadius);
        Add([
            new Box(Palette.Well, Metrics.TileRadius),
            glow.At(Place.Fill),
            new Image(icon).At(Place.MiddleLeft(12, height - 16, height - 16)),
            new Node(Place.Fill.Inset(height + 8, 0, TrackWidth + 22, 0)) { caption },
            body,
            Toggle,
            new ToggleSpriteSwap { m_ImageOn = on, m_ImageOff = off },
            new ButtonFeel(body, glow),
            clicks ? new ButtonClickSound() : null,
        ]);
    }

    public SwitchRow(Sprite icon, string term, bool clicks = true)
        : this(icon, new Caption(Place.Fill, TextStyles.Title, term, Alignment.Start), clicks)
    {
    }

    public Toggle Toggle { get; } = new();

    private static Node Track(Tone tone, Place knobPlace, Sprite glyph)
    {
        var knob = new Node(knobPlace)
        {
            new Box(tone.Edge, Box.Round).At(Place.Fill.Moved(0, 2)),
            new Box(Palette.Card, Box.Round).At(Place.Fill),
            new Image(glyph) { Color = tone.Face }.At(Place.Fill.Inset(5)),
        };
        return new Node { new Box(tone.Face, Box.Round), knob, new Animator { UsesRealTime = true, Intro = Clips.PopIn(knob, 0.2f) } };
    }
}
