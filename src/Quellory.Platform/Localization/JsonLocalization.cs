using System.Text.Json;

namespace Quellory.Platform;

/// <summary>
/// Texts from one flat JSON object per language, each read when it is first needed. A term that follows a number may
/// be an object of its forms instead, by <see cref="PluralRules"/>: <c>{ "one": "diamond", "other": "diamonds" }</c>.
/// </summary>
public sealed class JsonLocalization : ILocalization
{
    /// <summary>The preference that holds the player's choice.</summary>
    public const string LanguageKey = "Localization.Language";

    private const string English = "en";

    private readonly IReadOnlyList<string> m_Languages;
    private readonly Func<string, Stream> m_OpenTexts;
    private readonly IPreferences m_Preferences;
    private readonly string m_SystemLanguage;
    private readonly Dictionary<string, Dictionary<string, string>> m_Texts = [];
    private string m_Language;

    public JsonLocalization(
        IReadOnlyList<string> languages, Func<string, Stream> openTexts, IPreferences preferences, IReadOnlyList<string> systemLanguages)
    {
        m_Languages = languages;
        m_OpenTexts = openTexts;
        m_Preferences = preferences;
        m_SystemLanguage = systemLanguages.Select(Nearest).FirstOrDefault(known => known is not null) ?? English;
        m_Language = Known(preferences.GetString(LanguageKey, "")) ?? m_SystemLanguage;
    }

    public string Language
    {
        get => m_Language;
        set
        {
            string? chosen = Known(value);
            if (chosen is null)
                m_Preferences.Delete(LanguageKey);
            else
                m_Preferences.SetString(LanguageKey, chosen);
            m_Preferences.Flush();

            string previous = m_Language;
            m_Language = chosen ?? m_SystemLanguage;
            if (m_Language != previous)
                LanguageChanged.Raise();
        }
    }

    public Signal LanguageChanged { get; } = new();

    public string Translate(string term) =>
        TextsOf(m_Language).GetValueOrDefault(term) ?? TextsOf(English).GetValueOrDefault(term) ?? "";

    public string Translate(string term, double count)
    {
        // The forms and the rules come from the same language, so that a term missing in one is counted as in English.
        string language = TextsOf(m_Language).ContainsKey(term) ? m_Language : English;
        return TextsOf(language).GetValueOrDefault(FormKey(term, PluralRules.FormOf(language, count))) ?? Translate(term);
    }

    private static string FormKey(string term, string form) => $"{term}\n{form}";

    private static string WithoutRegion(string code) => code.Split('-')[0].ToLowerInvariant();

    /// <summary>The language itself, or another of the same without the region, such as "pt-BR" for "pt-PT".</summary>
    private string? Nearest(string code) =>
        Known(code) ?? m_Languages.FirstOrDefault(known => WithoutRegion(known) == WithoutRegion(code));

    private string? Known(string code) => m_Languages.FirstOrDefault(known => known.Equals(code, StringComparison.OrdinalIgnoreCase));

    private Dictionary<string, string> TextsOf(string language) =>
        m_Texts.TryGetValue(language, out var texts) ? texts : m_Texts[language] = Read(language);

    private Dictionary<string, string> Read(string language)
    {
        try
        {
            using var stream = m_OpenTexts(language);
            using var document = JsonDocument.Parse(stream);
            var texts = new Dictionary<string, string>();
            foreach (var term in document.RootElement.EnumerateObject())
            {
                if (term.Value.ValueKind != JsonValueKind.Object)
                {
                    texts.Add(term.Name, term.Value.GetString()!);
                    continue;
                }
                foreach (var form in term.Value.EnumerateObject())
                    texts.Add(FormKey(term.Name, form.Name), form.Value.GetString()!);
                texts.Add(term.Name, texts.GetValueOrDefault(FormKey(term.Name, PluralRules.Other))
                    ?? throw new InvalidDataException($"{term.Name} has no \"{PluralRules.Other}\" form."));
            }
            return texts;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or ArgumentException or InvalidDataException)
        {
            throw new InvalidDataException($"{language}.json: {failure.Message}", failure);
        }
    }
}
