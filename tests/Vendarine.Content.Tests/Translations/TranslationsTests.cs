/*
 * Compares each translation in the text folder with the English file. Outline turns a file into
 * one string per term, the key followed by its sorted marks, and the test takes the difference of
 * the two sets both ways.
 */
using System.Text.RegularExpressions;

namespace Vendarine.Content.Tests;

public partial class TranslationsTests
{
    private const string English = "text/en.json";

    public static TheoryData<string> Translations => [.. ContentFiles.In("text").Where(path => path != English)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void HasEveryEnglishTermWithItsPlaceholdersAndMarkup(string path)
    {
        var english = Outline(English);
        var translated = Outline(path);

        // A blank translation has no outline and so counts as missing here. A term with the wrong
        // marks fails as well, since its string differs from the English one.
        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
    }

    // What a translation must keep of each term; a language may put the marks in another order.
    private static string[] Outline(string path) =>
    [
        .. Sources.Texts(Path.GetFileNameWithoutExtension(path))
            .Where(term => !string.IsNullOrWhiteSpace(term.Value))
            .Select(term => $"{term.Key} {string.Concat(Mark().Matches(term.Value).Select(mark => mark.Value).Order())}"),
    ];

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Mark();
}
