namespace Quellory.Platform;

public interface ILocalization
{
    /// <summary>
    /// The current language's code, such as "pt-BR". The choice is remembered across launches; an empty or unknown code
    /// goes back to the system's language.
    /// </summary>
    string Language { get; set; }

    Signal LanguageChanged { get; }

    /// <summary>The term in the current language, else in English, else the empty text.</summary>
    string Translate(string term);
}
