using System.Globalization;

namespace Quellory.Extensions;

public static class NumExtensions
{
    public const double Quadrillion = 1e15;

    /// <summary>The ceiling of all money.</summary>
    public const double MAX_VALUE = 1e307;

    /// <summary>"," between groups and "." before decimals, whatever the device's language.</summary>
    public static readonly NumberFormatInfo Formatter = NumberFormatInfo.ReadOnly(new NumberFormatInfo { CurrencySymbol = "" });

    private static readonly Scale[] _names = [.. Enum.GetValues<LargeNames>().Select(name => new Scale(name))];

    /// <summary>The translation terms of the scale words, from million up.</summary>
    public static IEnumerable<string> ScaleTerms => _names.Skip(1).Select(scale => scale.Term);

    /// <summary>12.5, then 1,234, and from a million on at most three decimals and a scale word: 1.235 million.</summary>
    public static BigFormat GetFormat(this double value)
    {
        value = Calculation.Clamp(value);
        if (value < 1e6)
            return new(value.ToString(value < 1e3 ? "0.##" : "N0", Formatter), null);

        var scale = _names[(int)Math.Log10(value) / 3 - 1];
        double thousandths = Math.Round(value / scale.Thousandth, MidpointRounding.ToEven);
        return new((thousandths / 1000).ToString(Formatter), scale.Word);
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
