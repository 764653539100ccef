namespace Vendarine.Content;

/// <summary>
/// The game's button. Its content rides on the face, and greys with it through <see cref="Grayscaler"/>. Both that and the
/// <see cref="Button"/> are on this very node, where a game component can be added beside them.
/// </summary>
public class PushButton : Slab
{
    /// <param name="clicks">False for a button whose action makes a sound of its own.</param>
    /// <param name="button">A special kind of button, in place of the plain one.</param>
    public PushButton(
        Place place, Tone tone, IEnumerable<Node> content, float radius = Metrics.ButtonRadius, bool clicks = true, Button? button = null)
        : base(place, tone, radius)
    {
        Button = button ?? new Button();
        var glow = new Box(Palette.Hover, radius);
        Face.With(glow).Add(content);
        foreach (var label in Face.FindAll<Label>(includeInactive: true))
        {
            label.Node.Add(tone.HasLightInk
                ? new TextGrayscaler { m_GrayscaleMaterial = Materials.Grey }
                : new TextGrayscalerColor { m_GrayscaleColor = Palette.InkGreyed });
        }
        Add([Button, Grayscaler, new ButtonFeel(Face, glow), clicks ? new ButtonClickSound() : null]);
    }

    /// <summary>A button that shows one term.</summary>
    public PushButton(Place place, Tone tone, string term)
        : this(place, tone, [new Caption(Place.Fill.Inset(12, 2), TextStyles.Title.In(tone.Ink), term)])
    {
    }

    public Button Button { get; }

    public UiGrayscaler Grayscaler { get; } = new() { m_GrayscaleMaterial = Materials.Grey };

    /// <summary>A button that shows one white glyph, in the tone's ink.</summary>
    public static PushButton WithGlyph(Place place, Tone tone, Sprite glyph, bool clicks = true) =>
        new(place, tone, [new Image(glyph) { Color = tone.Ink }.At(Place.Fill.Inset(7))], clicks: clicks);

    /// <summary>A popup's main button.</summary>
    public static PushButton Main(Tone tone, string term) =>
        new(Popup.MainButton, tone, [new Caption(Place.Fill.Inset(16, 2), TextStyles.Heading.In(tone.Ink), term)]);

    /// <summary>The lesser choice below a main button.</summary>
    public static PushButton Lesser(string term) => new(Popup.LesserButton, Tone.Quiet, term);

    /// <summary>Turns an offer down.</summary>
    public static PushButton NotNow(Action hide) => Lesser("General/Common/NotNow").OnClick(hide);

    /// <summary>Takes note of a reward.</summary>
    public static PushButton Accept(Action hide) => Main(Tone.Gain, "General/Reward/Accept").OnClick(hide);

    /// <summary>The red button that closes a screen or popup.</summary>
    public static PushButton Close(float right, float top) => WithGlyph(Place.TopRight(right, top, 48, 47), Tone.Alert, Icons.Close);

    public PushButton OnClick(Action action)
    {
        Button.OnClick(action);
        return this;
    }
}
