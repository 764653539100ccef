/*
 * Accepts a hash followed by exactly six hex digits; a shorter form or a bare number is refused.
 */
using System.Globalization;

namespace Vendarine.Content;

internal sealed class ColorConverter() : PhraseConverter<Color>("a colour such as \"#FFE0E6\"")
{
    protected override Color Parse(string phrase) => phrase is ['#', .. { Length: 6 } digits]
        ? Color.Hex(uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture))
        : throw new FormatException();
}
