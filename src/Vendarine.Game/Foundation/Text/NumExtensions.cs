using System.Globalization;

namespace Quellory.Extensions;

public static class NumExtensions
{
    public const double Quadrillion = 1e15;

    /// <summary>The ceiling of all money.</summary>
    public const double MAX_VALUE = 1e307;

    public const int LONGEST_DIGITS = 16;

    /// <summary>"," between groups and "." before decimals, whatever the device's language.</summary>
    public static readonly NumberFormatInfo Formatter = NumberFormatInfo.ReadOnly(new NumberFormatInfo { CurrencySymbol = "" });

    private static readonly Scale[] _names = [.. Enum.GetValues<LargeNames>().Select(name => new Scale(name))];

    /// <summary>The translation terms of the scale words, from million up.</summary>
    public static IEnumerable<string> ScaleTerms => _names.Skip(1).Select(scale => scale.Term);

    /// <summary>12.5, then 1,234, and from a million on at most three decimals and a scale word: 1.235 million.</summary>
    public static BigFormat GetFormat(this double value)
    {
        var digits = value.WriteDigits(stackalloc char[LONGEST_DIGITS], out string? word);
        return new(digits.ToString(), word);
    }

    /// <summary>The two parts of <see cref="GetFormat"/> without a new string, for what follows the cash.</summary>
    /// <param name="buffer">At least <see cref="LONGEST_DIGITS"/> long.</param>
    public static ReadOnlySpan<char> WriteDigits(this double value, Span<char> buffer, out string? word)
    {
        value = Calculation.Clamp(value);
        var scale = value < 1e6 ? null : _names[(int)Math.Log10(value) / 3 - 1];
        word = scale?.Word;
        int length;
        if (scale is null)
            value.TryFormat(buffer, out length, value < 1e3 ? "0.##" : "N0", Formatter);
        else
            (Math.Round(value / scale.Thousandth, MidpointRounding.ToEven) / 1000).TryFormat(buffer, out length, provider: Formatter);
        return buffer[..length];
    }

    /// <summary>
    /// Writes what <see cref="GetFormat"/> reads as. It allocates only when that differs from the label's text. A label that
    /// is to follow the language shows its amount through <see cref="LocalizedLabel.ShowAmount"/>.
    /// </summary>
    public static void WriteAmount(this Label label, double value)
    {
        var digits = value.WriteDigits(stackalloc char[LONGEST_DIGITS], out string? word);
        Span<char> text = stackalloc char[digits.Length + 1 + (word?.Length ?? 0)];
        text.TryWrite($"{digits} {word}", out _);
        label.SetText(text);
    }

    public static double ConvertFromNames(double value, LargeNames multiplier) =>
        multiplier == LargeNames.clear ? value : value * Math.Pow(10, (int)multiplier);

    private sealed class Scale(LargeNames name)
    {
        private readonly string m_FallbackWord = name.ToString().ToLowerInvariant();

        public string Term { get; } = "Numbers/" + name.ToString().ToUpperInvariant();

        public double Thousandth { get; } = Math.Pow(10, (int)name - 3);

        public string Word => ScriptLocalization.Translate(Term) is { Length: > 0 } word ? word : m_FallbackWord;
    }
}
