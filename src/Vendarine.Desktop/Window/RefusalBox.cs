namespace Vendarine.Desktop;

/// <summary>
/// Says in a window of the desktop's own why the game cannot start: a player who started it from a menu or a file
/// manager never sees the standard error stream.
/// </summary>
internal static unsafe class RefusalBox
{
    public static string Title => $"{GameContent.Title} cannot start";

    /// <summary>Waits until the player closes the box.</summary>
    /// <returns>False when no box can be shown, as without a display, or on one that has nothing to show it with.</returns>
    public static bool TryShow(string message)
    {
        if (!GameWindow.TryStartVideo())
            return false;
        bool isShown = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, DesktopBoxText.Fit(message), null);
        SDL_Quit();
        return isShown;
    }
}
