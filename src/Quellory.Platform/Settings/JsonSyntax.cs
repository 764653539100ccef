using System.Text;
using System.Text.Json;

namespace Quellory.Platform;

/// <summary>
/// Finds where a file breaks the rules of JSON, and says in a player's words what is wrong there. The reader's own
/// messages speak of tokens, depths and reader options.
/// </summary>
internal static class JsonSyntax
{
    public const string OneObject = "the file must hold one JSON object, such as { }.";

    /// <returns>Such as "line 2, column 13: not valid JSON: …"; null when the file is valid JSON.</returns>
    public static string? Fault(ReadOnlySpan<byte> content, JsonReaderOptions options)
    {
        var reader = new Utf8JsonReader(content, options);
        var last = JsonTokenType.None;
        int end = 0;
        Stack<bool> isObject = [];
        try
        {
            while (reader.Read())
            {
                (last, end) = (reader.TokenType, (int)reader.BytesConsumed);
                if (last is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    isObject.Push(last == JsonTokenType.StartObject);
                else if (last is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    isObject.Pop();
            }
            return null;
        }
        catch (JsonException failure)
        {
            int stop = LineStart(content, failure.LineNumber ?? 0) + (int)(failure.BytePositionInLine ?? 0);
            var (what, at) = Describe(content, last, end, stop, isObject.TryPeek(out bool inObject) && inObject, isObject.Count);
            return $"{Place(content, at ?? stop)}: not valid JSON: {what}";
        }
    }

    /// <returns>What is wrong, and where it begins when that is not where the reader stopped.</returns>
    /// <param name="end">Where the last token that was read ends.</param>
    /// <param name="stop">Where the reader stopped.</param>
    private static (string What, int? At) Describe(
        ReadOnlySpan<byte> content, JsonTokenType last, int end, int stop, bool inObject, int depth)
    {
        int at = SkipSpace(content, end);
        byte separator = 0;
        if (at < content.Length && content[at] is (byte)',' or (byte)':')
            (separator, at) = (content[at], SkipSpace(content, at + 1));
        char? next = at < content.Length ? (char)content[at] : null;
        bool isAfterValue = last is not (JsonTokenType.None or JsonTokenType.StartObject or JsonTokenType.StartArray
            or JsonTokenType.PropertyName);

        if (last == JsonTokenType.None)
            return (next is null ? "the file is empty, but must hold one JSON object, such as { }." : OneObject, null);
        if (next is null)
            return ("the file ends before every { and [ is closed.", null);
        if (isAfterValue && depth == 0)
            return ("nothing may follow the last } of the file.", null);
        if (isAfterValue && next is '}' or ']')
        {
            return (separator == ','
                ? $"the comma before this {next} has nothing after it."
                : $"this {next} does not close the bracket opened last.", null);
        }
        if (isAfterValue && separator != ',')
            return ("a comma is missing before this.", null);

        // The reader takes a name together with the colon after it, so a name without one fails as a whole.
        bool isName = inObject && last != JsonTokenType.PropertyName;
        if (isName && next == '"' && stop > ClosingQuote(content, at))
            return ("a colon must follow the name of a setting.", null);
        if (next == '"')
            return ("a text in double quotes must end on its line, and a backslash in it must be doubled.", null);
        if (isName)
            return ("the name of a setting must stand here, in double quotes.", null);
        return next switch
        {
            '{' or '[' => ("the brackets are nested too deeply.", null),
            '-' or '.' or (>= '0' and <= '9') => ("a number is written like 5, -1 or 0.25.", at),
            (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') => ("only true, false and null can stand without quotes.", at),
            _ => ("a value must stand here: a number, true, false, null, a text in double quotes, or { }.", null),
        };
    }

    /// <returns>Where the text in double quotes that begins here ends; past the end when it does not end on its line.</returns>
    private static int ClosingQuote(ReadOnlySpan<byte> content, int opening)
    {
        for (int at = opening + 1; at < content.Length && content[at] != '\n'; at++)
        {
            if (content[at] == '\\')
                at++;
            else if (content[at] == '"')
                return at;
        }
        return content.Length;
    }

    private static int SkipSpace(ReadOnlySpan<byte> content, int from)
    {
        int skipped = content[Math.Min(from, content.Length)..].IndexOfAnyExcept(" \t\r\n"u8);
        return skipped < 0 ? content.Length : from + skipped;
    }

    private static int LineStart(ReadOnlySpan<byte> content, long line)
    {
        int start = 0;
        for (long i = 0; i < line && content[start..].IndexOf((byte)'\n') is int newLine and >= 0; i++)
            start += newLine + 1;
        return start;
    }

    // Columns count characters, as an editor does, and not the bytes that encode them.
    private static string Place(ReadOnlySpan<byte> content, int at)
    {
        var before = content[..Math.Min(at, content.Length)];
        int lineStart = before.LastIndexOf((byte)'\n') + 1;
        return $"line {before.Count((byte)'\n') + 1}, column {Encoding.UTF8.GetCharCount(before[lineStart..]) + 1}";
    }
}
