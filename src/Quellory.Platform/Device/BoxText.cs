namespace Quellory.Platform;

/// <summary>Fits a message into a box of the desktop's own, which breaks lines only where it is told to.</summary>
public static class BoxText
{
    /// <summary>Stands where the middle of a word was left out; plain dots, as not every box's font has an ellipsis.</summary>
    public const string Gap = "...";

    /// <returns>The message in lines of at most the given length, joined by line feeds.</returns>
    public static string Fit(string message, int columns, int lines)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, Gap.Length + 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(lines, 1);

        // A message can quote a setting or a path, whose control characters would show as nothing, or break a line.
        string[] words = Printable.Escape(message).Split(' ');
        var wrapped = Wrap(words, columns);

        // A long path says most at its two ends, so it gives up its middle first.
        while (wrapped.Count > lines && Longest(words) is var longest && words[longest].Length > columns)
        {
            int excess = (wrapped.Count - lines) * columns;
            words[longest] = WithoutMiddle(words[longest], Math.Max(columns, words[longest].Length - excess));
            wrapped = Wrap(words, columns);
        }
        if (wrapped.Count > lines)
        {
            string last = wrapped[lines - 1];
            wrapped = [.. wrapped[..(lines - 1)], last[..Math.Min(last.Length, columns - Gap.Length)] + Gap];
        }
        return string.Join('\n', wrapped);
    }

    private static List<string> Wrap(string[] words, int columns)
    {
        List<string> lines = [""];
        foreach (string word in words)
        {
            string rest = word;
            string space = lines[^1].Length > 0 ? " " : "";
            if (lines[^1].Length + space.Length + rest.Length > columns && rest.Length <= columns)
                space = NewLine();

            // A word longer than a line fills what is left of the one it begins on, and goes on in the next.
            while (lines[^1].Length + space.Length + rest.Length > columns)
            {
                int room = columns - lines[^1].Length - space.Length;
                if (room >= Math.Min(columns, 8))
                {
                    int cut = Cut(rest, room);
                    lines[^1] += space + rest[..cut];
                    rest = rest[cut..];
                }
                space = NewLine();
            }
            lines[^1] += space + rest;
        }
        return lines;

        string NewLine()
        {
            lines.Add("");
            return "";
        }
    }

    /// <returns>How much of a word goes on a line with this much room: up to a folder's end where one is near.</returns>
    private static int Cut(string word, int room)
    {
        int separator = word.AsSpan(0, room).LastIndexOfAny('/', '\\');
        int cut = separator >= room / 2 ? separator + 1 : room;
        return char.IsHighSurrogate(word[cut - 1]) && cut > 1 ? cut - 1 : cut;
    }

    private static int Longest(string[] words)
    {
        int longest = 0;
        for (int i = 1; i < words.Length; i++)
        {
            if (words[i].Length > words[longest].Length)
                longest = i;
        }
        return longest;
    }

    private static string WithoutMiddle(string word, int length)
    {
        int kept = length - Gap.Length;
        int head = (kept + 1) / 2;
        return word[..head] + Gap + word[^(kept - head)..];
    }
}
