namespace Vendarine.Content;

/// <summary>A button for developers. Its text is not translated.</summary>
public sealed class DebugButton(string text, Tone tone)
    : PushButton(Place.Fill, tone, [new Label(TextStyles.Note.In(tone.Ink), text).At(Place.Fill.Inset(6, 0))])
{
    public const float Height = 46;

    /// <summary>Buttons side by side, as an entry of a column.</summary>
    public static Node Row(params IEnumerable<Node> buttons) => Stack.Row(Place.Height(Height), 8, buttons);
}
