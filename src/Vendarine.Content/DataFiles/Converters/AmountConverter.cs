/*
 * Splits a phrase into a number and an optional scale word, whose case does not matter, and
 * refuses what it cannot read with a FormatException.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Vendarine.Content;

/// <summary>Reads 1400, "24,000", "1e40" or "2.5 million" into an amount that is ready for use.</summary>
internal sealed class AmountConverter()
    : PhraseConverter<BigDecimalEditor>("an amount from 0 to 1e307, such as 1400 or \"2.5 million\"")
{
    private static readonly FrozenDictionary<string, LargeNames> s_Scales =
        Enum.GetValues<LargeNames>().ToFrozenDictionary(scale => scale.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// "2.5 million" splits into 2.5 and its scale, while "24,000" has no word and keeps the scale
    /// clear. Zero passes here, though WorldEconomy refuses it as a cost or income.
    /// </summary>
    protected override BigDecimalEditor Parse(string phrase)
    {
        string[] words = phrase.Split(' ', 2);
        var scale = LargeNames.clear;
        if (words is [_, var word] && !s_Scales.TryGetValue(word, out scale))
            throw new FormatException();

        var amount = new BigDecimalEditor(double.Parse(words[0], CultureInfo.InvariantCulture), scale);
        amount.Init();
        return amount.Value is >= 0 and <= NumExtensions.MAX_VALUE ? amount : throw new FormatException();
    }
}
