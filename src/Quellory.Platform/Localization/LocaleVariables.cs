namespace Quellory.Platform;

/// <summary>
/// The languages that a Linux desktop asks for, in the order in which its programs take them: the list in LANGUAGE
/// (which is ignored while the locale is C), then the locale of messages, which LC_ALL sets over LC_MESSAGES, and that
/// over LANG. So Russian menus with American formats are <c>LANGUAGE=ru LANG=en_US.UTF-8</c>.
/// </summary>
public static class LocaleVariables
{
    /// <param name="variable">The environment variable of a name, or null where it is not set.</param>
    /// <returns>Language codes such as "pt-BR", most wanted first; none when nothing is set.</returns>
    public static IReadOnlyList<string> Languages(Func<string, string?> variable)
    {
        string? locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null)
            return [];
        if (IsPlain(locale))
            return [CodeOf(locale)];
        string[] wanted = (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        return [.. wanted.Append(locale).Select(CodeOf)];
    }

    /// <summary>Whether it is the C locale, whose messages are the untranslated ones.</summary>
    private static bool IsPlain(string locale) => Language(locale) is "C" or "POSIX";

    /// <summary>Such as "pt-BR" for "pt_BR.UTF-8", and English for the C locale.</summary>
    private static string CodeOf(string locale) => IsPlain(locale) ? "en" : Language(locale).Replace('_', '-');

    /// <summary>The locale without its character set and modifier.</summary>
    private static string Language(string locale) => locale.Split('.', '@')[0];
}
