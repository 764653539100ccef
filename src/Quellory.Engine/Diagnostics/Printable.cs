using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quellory.Engine;

/// <summary>
/// Text from outside, such as a setting, a path or an address, made safe to print in the log, on a terminal or in a box:
/// its control characters are written as escapes, as JSON writes them. Raw, they could retitle or clear the terminal
/// that shows the log, or forge a line of it.
/// </summary>
public static class Printable
{
    private static readonly SearchValues<char> s_Controls =
        SearchValues.Create([.. Enumerable.Range(0, 0xA0).Where(code => char.IsControl((char)code)).Select(code => (char)code)]);

    /// <returns>Such as <c>a\u001b]0;b\n</c> for a text with an escape character and a line feed.</returns>
    public static string Escape(string text) => Escape(text, lineFeed: null);

    /// <summary>Keeps the line feeds of a text of several lines, each followed by an indent that no line of its own begins with.</summary>
    public static string Escape(string text, string? lineFeed)
    {
        if (!text.AsSpan().ContainsAny(s_Controls))
            return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            escaped.Append(c switch
            {
                '\n' when lineFeed is not null => lineFeed,
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(c) => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)c:x4}"),
                _ => c.ToString(),
            });
        }
        return escaped.ToString();
    }
}
