/*
 * Builds the language part of the settings: a heading over a row with one button for each entry of
 * the list. The caller's LanguagePanel is attached to the root, and each button carries a
 * LanguageBttn with its code and the slab that marks it as chosen.
 */
namespace Vendarine.Content;

/// <summary>A button for each language, under the name that its speakers give it.</summary>
public static class LanguageChoiceView
{
    /// <summary>
    /// The names are literal text, not terms, so they read the same whatever language is set.
    /// </summary>
    private static readonly (string Code, string Name)[] s_Languages = [("en", "English"), ("ru", "Русский"), ("pt-BR", "Português")];

    public static Node Build(LanguagePanel panel) => Stack.Column(
        6,
        new Node(Place.Height(46))
        {
            new Image(Icons.Language).At(Place.MiddleLeft(12, 42, 42)),
            new Caption(Place.Fill.Inset(66, 0, 0, 0), TextStyles.Title, "General/Settings/Language", Alignment.Start),
        },
        Stack.Row(Place.Height(56), 8, s_Languages.Select(language => Choice(language.Code, language.Name))))
        .With(new TransparencyGroup(), panel);

    private static Node Choice(string code, string name)
    {
        // This slab covers the whole quiet button, so it needs its own copy of the name. It starts
        // inactive and is handed to LanguageBttn to be shown.
        var chosen = new Slab(Place.Fill, Tone.Mode);
        chosen.Face.Add([Name(name, Tone.Mode), IconTile.Dot(Place.TopRight(-5, -8, 24, 24), Icons.Check)]);
        return new PushButton(Place.Fill, Tone.Quiet, [Name(name, Tone.Quiet)])
        {
            chosen.Inactive(),
            new LanguageBttn { m_ActiveObject = chosen, LanguageCode = code },
        };
    }

    private static Node Name(string name, Tone tone) => new Label(TextStyles.Price.In(tone.Ink), name).At(Place.Fill.Inset(8, 0));
}
