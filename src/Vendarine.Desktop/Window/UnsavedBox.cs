using System.Globalization;
using System.Runtime.InteropServices;
using Quellory.UI;

namespace Vendarine.Desktop;

/// <summary>
/// Asks the player in a box of the desktop's own whether to try again to write the progress that a close could not save.
/// The game's window draws no more by then.
/// </summary>
internal static unsafe class UnsavedBox
{
    private const int QuitAnyway = 0, TryAgain = 1;

    /// <returns>
    /// True for "Try again", which Enter and Escape press too, and for a box closed without an answer: only a choice
    /// that was meant loses the progress. False when no box can be shown.
    /// </returns>
    public static bool AsksToTryAgain(GameWindow window, ILocalization texts, UnsavedProgress unsaved)
    {
        // The time on the wall that the player last saw saved; a close a day later names the day as well.
        var now = DateTime.Now;
        var saved = now - unsaved.SinceSaved;
        string since = saved.ToString(saved.Date == now.Date ? "HH:mm" : "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        string message = string.Format(
            CultureInfo.InvariantCulture, texts.Translate("General/UnsavedQuit/Message"), since,
            texts.Translate(SaveTroublePopup.CauseTerm(unsaved.Cause)));

        using var title = new Utf8(texts.Translate("General/UnsavedQuit/Title"));
        using var body = new Utf8(DesktopBoxText.Fit(message));
        using var tryAgain = new Utf8(texts.Translate("General/UnsavedQuit/TryAgain"));
        using var quitAnyway = new Utf8(texts.Translate("General/UnsavedQuit/QuitAnyway"));
        var buttons = stackalloc SDL_MessageBoxButtonData[]
        {
            new()
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                buttonID = TryAgain,
                text = tryAgain.Bytes,
            },
            new() { buttonID = QuitAnyway, text = quitAnyway.Bytes },
        };
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = title.Bytes,
            message = body.Bytes,
            numbuttons = 2,
            buttons = buttons,
        };
        int chosen;
        if (SDL_ShowMessageBox(&box, &chosen))
            return chosen != QuitAnyway;

        // Asked again and again, a box that never shows would never let the game end.
        Log.Error($"The player cannot be asked whether to try again: {SDL_GetError()}");
        return false;
    }

    /// <summary>A text as SDL takes it, for as long as the box is shown.</summary>
    private readonly struct Utf8(string text) : IDisposable
    {
        private readonly nint m_Bytes = Marshal.StringToCoTaskMemUTF8(text);

        public byte* Bytes => (byte*)m_Bytes;

        public void Dispose() => Marshal.FreeCoTaskMem(m_Bytes);
    }
}
