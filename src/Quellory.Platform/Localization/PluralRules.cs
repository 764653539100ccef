namespace Quellory.Platform;

/// <summary>
/// Which form of a word a language puts after a number: "one", "few", "many" or "other", as the common plural rules of
/// each language name them. A language without rules of its own here counts as English does.
/// </summary>
public static class PluralRules
{
    public const string One = "one";
    public const string Few = "few";
    public const string Many = "many";
    public const string Other = "other";

    /// <param name="count">As it is written: 1.5 has a fraction, and 1 has none.</param>
    public static string FormOf(string language, double count)
    {
        double whole = Math.Floor(Math.Abs(count));
        bool hasFraction = whole != Math.Abs(count);
        return language.Split('-')[0].ToLowerInvariant() switch
        {
            "pt" => whole <= 1 ? One : Other,
            "ru" when hasFraction => Other,
            "ru" => Slavic(whole),
            _ => whole == 1 && !hasFraction ? One : Other,
        };
    }

    private static string Slavic(double whole)
    {
        double lastTwo = whole % 100, last = whole % 10;
        if (last == 1 && lastTwo != 11)
            return One;
        return last is >= 2 and <= 4 && lastTwo is not (>= 12 and <= 14) ? Few : Many;
    }
}
