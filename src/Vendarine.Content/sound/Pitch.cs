namespace Vendarine.Content;

/// <summary>Note names in equal temperament: <c>C4</c> is middle C and <c>A4</c> is 440 Hz.</summary>
internal static class Pitch
{
    // A letter's index is its distance above C in semitones.
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency in hertz of a name such as <c>F3</c>, <c>Bb4</c> or <c>C#5</c>.</summary>
    public static double Frequency(string name)
    {
        var (letter, accidental, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => (name[0], 0, name[1] - '0'),
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => (name[0], 1, name[2] - '0'),
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => (name[0], -1, name[2] - '0'),
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        int semitonesAboveA4 = Letters.IndexOf(letter) + accidental - Letters.IndexOf('A') + 12 * (octave - 4);
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }
}
