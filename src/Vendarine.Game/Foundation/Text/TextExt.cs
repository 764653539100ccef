namespace Quellory.Extensions;

/// <summary>Puts values into translated texts: each <c>With</c> method replaces one placeholder.</summary>
public static class TextExt
{
    /// <summary>Fills "{[COUNT]}".</summary>
    public static string WithCount<T>(this string text, T count) => text.Fill("{[COUNT]}", count);

    /// <summary>Fills "{0}".</summary>
    public static string WithNumber<T>(this string text, T number) => text.Fill("{0}", number);

    /// <summary>Fills "{[CURRENCY]}".</summary>
    public static string WithCurrency<T>(this string text, T amount) => text.Fill("{[CURRENCY]}", amount);

    /// <summary>Fills "{[BUSINESSNAME]}".</summary>
    public static string WithBusinessName(this string text, string name) => text.Fill("{[BUSINESSNAME]}", name);

    /// <summary>Fills "{[UNLOCKLVL]}" and "{[UNLOCKBONUS]}".</summary>
    public static string WithUnlock(this string text, int level, string bonus) =>
        text.Fill("{[UNLOCKLVL]}", level).Fill("{[UNLOCKBONUS]}", bonus);

    /// <summary>Fills "{[TIME]}" and "{TIME}" with a countdown, so that a translation may carry either.</summary>
    public static string WithTime(this string text, TimeSpan span)
    {
        string time = span.ConvertToReadable();
        return text.Fill("{[TIME]}", time).Fill("{TIME}", time);
    }

    /// <summary>An amount before the word for what it counts, in the form the language gives that many: "1 diamond".</summary>
    /// <param name="term">The key of the word.</param>
    public static string AmountOf(int amount, string term) => $"{Show(amount)} {ScriptLocalization.Translate(term, amount)}";

    /// <summary>A large amount, with its scale word, before the word for what it counts: "1.5 million investors".</summary>
    /// <inheritdoc cref="AmountOf(int, string)"/>
    public static string AmountOf(double amount, string term) =>
        $"{Show(amount.GetFormat())} {ScriptLocalization.Translate(term, CountShown(amount))}";

    public static string Fill<T>(this string text, string placeholder, T value) =>
        text.Replace(placeholder, Show(value), StringComparison.Ordinal);

    // The number that the player reads, which is what the word has to agree with: 0.999 shows as 1.
    private static double CountShown(double amount) => amount switch
    {
        < 1e3 => Math.Round(amount, 2),
        < 1e6 => Math.Round(amount),
        _ => amount,
    };

    // An amount without a scale word ends in a space, which would show as a gap inside a sentence.
    private static string Show<T>(T value) => string.Create(NumExtensions.Formatter, $"{value}").TrimEnd();
}
