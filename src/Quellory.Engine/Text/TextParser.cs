/*
 * Splits text at spaces, line feeds and tags into measured pieces, which TextBlock gathers into
 * words and lines. In rich text a tag yields no piece but sets the font or link of those after it.
 * Neither nests: one closing tag ends it.
 */
using System.Text.RegularExpressions;

namespace Quellory.Engine;

/// <summary>Cuts a text into the pieces between which a line can break or the manner can change.</summary>
internal static partial class TextParser
{
    private const string LinkStart = "<link=";

    public static List<TextPiece> Parse(string text, TextStyle style, bool isRich, bool wraps)
    {
        // With nowhere to break, one piece will do; trailing spaces go, as they would count
        // towards its width.
        if (!isRich && !wraps && !text.Contains('\n'))
            return [Piece(text.TrimEnd(' '), style.Font, null)];

        List<TextPiece> pieces = [];
        var font = style.Font;
        string? link = null;
        // The pattern's capturing group makes Split return the separators too, with empty tokens
        // between neighbours.
        foreach (string token in Separators().Split(text))
        {
            if (isRich && token is ("<b>" or "</b>"))
                font = token == "<b>" ? style.BoldFont : style.Font;
            else if (isRich && token.StartsWith(LinkStart, StringComparison.Ordinal))
                link = token[LinkStart.Length..^1];
            else if (isRich && token == "</link>")
                link = null;
            else if (token != "")
                pieces.Add(Piece(token, font, link));
        }
        return pieces;
    }

    private static TextPiece Piece(string text, Font font, string? link) => new(text, font, link, text == "\n" ? 0 : font.Measure(text));

    [GeneratedRegex(@"([ \n]|</?b>|<link=\w+>|</link>)")]
    private static partial Regex Separators();
}
