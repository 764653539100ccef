namespace Vendarine.Desktop;

/// <summary>
/// Says in a window of the desktop's own why the game cannot start: a player who started it from a menu or a file
/// manager never sees the standard error stream.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>Waits until the player closes the box. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(string message)
    {
        if (!GameWindow.TryStartVideo())
            return;
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{GameContent.Title} cannot start", DesktopBoxText.Fit(message), null);
        SDL_Quit();
    }
}
