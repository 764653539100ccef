namespace Vendarine.Content.Tests;

internal static class Faults
{
    /// <summary>Fails with the whole list, which an assertion on a collection would cut short.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    public static IEnumerable<string> MissingOrUnused(IEnumerable<string> used, IEnumerable<string> present) =>
        [.. used.Except(present).Select(name => $"missing: {name}"), .. present.Except(used).Select(name => $"unused: {name}")];

    public static IEnumerable<char> Unprintable(string text, Font font) =>
        text.Where(letter => letter != '\n' && !font.HasGlyph(letter));
}
