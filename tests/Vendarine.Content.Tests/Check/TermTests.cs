/*
 * Checks the text files of the languages against the code, the data and the fonts, with English as
 * the reference. The first test compares the English keys with the terms in use, gathered from
 * source literals and from catalogues. The theories then hold a language to the English terms and
 * marks, to the plural forms that PluralRules calls for, and to the letters that the fonts can
 * print. The tests collect their faults as strings and hand the whole list to Faults.AssertNone
 * instead of asserting term by term.
 */
using System.Text.RegularExpressions;

namespace Vendarine.Content.Tests;

public sealed class TermTests
{
    private static readonly Dictionary<string, string> s_English = Sources.Texts("en");

    public static TheoryData<string> Languages => [.. Tour.Languages];

    [Fact]
    public void TheTermsAreExactlyThoseThatCodeAndDataName()
    {
        using var game = HeadlessGame.Start();
        // The pattern needs a closing quote before any brace, so an interpolated key such as the
        // one in TermsOf is not matched. Terms put together at run time must therefore come from
        // the lists below it, or they are reported as unused.
        string[] used =
        [
            .. Sources.Mentions("\"(General/[^\"{]+)\""),
            .. NumExtensions.ScaleTerms,
            .. Enum.GetValues<LocationName>().SelectMany(TermsOf),
            .. Enum.GetValues<PurchasingManager.Products>().Select(product => StoreCatalog.Get(product).TitleTerm),
            .. HouseAd.All.SelectMany(ad => new[] { ad.SloganTerm, ad.ReviewTerm }),
        ];

        Faults.AssertNone(Faults.MissingOrUnused(used, s_English.Keys));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageHasEveryTermWithTheSamePlaceholdersAndMarkup(string language)
    {
        var texts = Sources.Texts(language);

        // A term that English lacks is left out of the comparison of marks, because the first line
        // has already reported it.
        Faults.AssertNone([
            .. Faults.MissingOrUnused(s_English.Keys, texts.Keys),
            .. texts.Where(term => string.IsNullOrWhiteSpace(term.Value)).Select(term => $"empty: {term.Key}"),
            .. texts.Where(term => s_English.TryGetValue(term.Key, out string? english) && Marks(english) != Marks(term.Value))
                .Select(term => $"{term.Key} has '{Marks(term.Value)}' in place of '{Marks(s_English[term.Key])}'"),
        ]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ACountedTermHasTheFormsOfItsLanguage_AndIsCountedInEachLanguage(string language)
    {
        // The fraction is there because a language may keep a form for fractions that no whole
        // number calls for. Sorting both sides makes the comparison one of sets: a form too many
        // is as much a fault as one too few.
        double[] counts = [.. Enumerable.Range(0, 200), 1.5];
        string[] used = [.. counts.Select(count => PluralRules.FormOf(language, count)).Distinct().Order()];
        var forms = Sources.Forms(language);

        Faults.AssertNone([
            .. Faults.MissingOrUnused(Sources.Forms("en").Keys, forms.Keys),
            .. forms.Where(term => !term.Value.Order().SequenceEqual(used))
                .Select(term => $"{term.Key} has the forms {string.Join(", ", term.Value)}, not {string.Join(", ", used)}"),
        ]);
    }

    /// <summary>
    /// Reflection finds the fonts, so a new public static field of Fonts is covered with no change
    /// here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryFontHasEveryLetter(string language) => Faults.AssertNone(
        from font in typeof(Fonts).GetFields()
        from term in Sources.Texts(language)
        from letter in Faults.Unprintable(term.Value, (Font)font.GetValue(null)!)
        select $"{term.Key}: the {font.Name} font lacks U+{(int)letter:X4}");

    // In any order, since a translation may turn a sentence round. A stray bracket counts too.
    private static string Marks(string text) =>
        string.Join(' ', Regex.Matches(text, "{[^{}]*}|<[^<>]*>|[{}<>]").Select(mark => mark.Value).Order(StringComparer.Ordinal));

    private static IEnumerable<string> TermsOf(LocationName world)
    {
        var goods = WorldPurchases.Of(world);
        return
        [
            $"General/Adventures/About/{world}",
            .. CompanyCatalog.Of(world).Select(company => CompanyCatalog.NameTerm(company.CompanyName)),
            .. Staff.Of(world).Select(Portraits.NameTerm),
            .. goods.Upgrades.Cash.Concat(goods.Upgrades.Investors).Select(upgrade => upgrade.TitleTerm),
            .. goods.Rungs.Select(rung => rung.TitleTerm),
        ];
    }
}
