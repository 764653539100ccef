namespace Vendarine.Desktop;

/// <summary>
/// Says in a window of the desktop's own why the game cannot start: a player who started it from a menu or a file
/// manager never sees the standard error stream.
/// </summary>
internal static unsafe class RefusalBox
{
    // The box is as wide as its longest line.
    private const int LineLength = 72;

    /// <summary>Waits until the player closes the box. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(string message)
    {
        if (!GameWindow.TryStartVideo())
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{GameContent.Title} cannot start", Wrap(message), null);
        SDL_Quit();
    }

    private static string Wrap(string message)
    {
        var lines = new List<string> { "" };
        foreach (string word in message.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }
        return string.Join('\n', lines);
    }
}
