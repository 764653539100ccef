namespace Quellory.Platform;

public interface ILocalization
{
    /// <summary>
    /// The current language's code, such as "pt-BR". The choice is remembered across launches; an empty or unknown code
    /// goes back to the system's language.
    /// </summary>
    string Language { get; set; }

    Signal LanguageChanged { get; }

    /// <summary>
    /// The term in the current language, else in English, else the empty text. A counted term gives its "other" form.
    /// </summary>
    string Translate(string term);

    /// <summary>
    /// The form of a term that goes after a number: "diamond" after 1, "diamonds" after 25. A term written in one form
    /// only is that form after any number.
    /// </summary>
    string Translate(string term, double count);
}
