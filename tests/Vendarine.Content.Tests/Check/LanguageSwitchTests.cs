using System.Text.RegularExpressions;

namespace Vendarine.Content.Tests;

/// <summary>
/// Takes every tour twice: once in a language from the start, and once in another that is switched to that language at
/// each stop. Whatever is open then must read exactly as it does when it was opened in that language.
/// </summary>
public abstract class LanguageSwitchTests(string from, string to)
{
    [Fact]
    public void ASwitchOfLanguageLeavesNoTextInTheOldOne()
    {
        List<string> faults = [];
        foreach (var tour in Tour.All)
        {
            var fresh = Take(tour, from: to);
            var switched = Take(tour, from);
            faults.AddRange(
                from stop in fresh.Keys.Intersect(switched.Keys)
                from place in fresh[stop].Keys.Union(switched[stop].Keys)
                let shown = switched[stop].GetValueOrDefault(place)
                let expected = fresh[stop].GetValueOrDefault(place)
                where Unlike(shown.Text ?? "", expected.Text ?? "")
                select $"{tour.Name}, {stop}: {shown.Label ?? expected.Label} reads \"{shown.Text}\" where it opens as \"{expected.Text}\"");
        }
        Faults.AssertNone(faults);
    }

    // An amount or a countdown that moves on between the two looks, such as a claim that grows with the cash, is not the
    // language's.
    private static bool Unlike(string shown, string expected) => Masked(shown) != Masked(expected);

    private static string Masked(string text) => Regex.Replace(text, "[0-9]+", "0");

    // The visible texts at each stop, in the language that is current there.
    private Dictionary<string, Dictionary<string, (string Label, string Text)>> Take(Tour tour, string from)
    {
        Dictionary<string, Dictionary<string, (string Label, string Text)>> stops = [];
        tour.Take(new HeadlessOptions { Language = from }, (game, stop) =>
        {
            Choose(game, to);
            stops[stop] = Read(game.Step());
            Choose(game, from);
        });
        return stops;
    }

    // As the settings window does, once it has been opened; until then its marks are out of sight.
    private static void Choose(HeadlessGame game, string language)
    {
        if (game.FindAll<LanguagePanel>(includeInactive: true).SingleOrDefault() is { IsRunning: true } panel)
            panel.SetLanguage(language);
        else
            game.Host.Localization.Language = language;
    }

    // Each label by the place of its node and the nodes above it among their siblings, with a path to read.
    private static Dictionary<string, (string Label, string Text)> Read(HeadlessGame game) => game.VisibleLabels.ToDictionary(
        label => string.Join('/', AboveAndAt(label.Node).Select(node => node.Parent?.Children.ToList().IndexOf(node))),
        label => (string.Join('/', AboveAndAt(label.Node)), label.PlainText));

    private static IEnumerable<Node> AboveAndAt(Node node) => node.Parent is { } parent ? [.. AboveAndAt(parent), node] : [node];

    public sealed class ToEnglish() : LanguageSwitchTests("ru", "en");

    public sealed class ToPortuguese() : LanguageSwitchTests("en", "pt-BR");

    public sealed class ToRussian() : LanguageSwitchTests("pt-BR", "ru");
}
