using System.Globalization;
using System.Runtime.InteropServices;
using Quellory.UI;

namespace Vendarine.Desktop;

/// <summary>
/// Asks the player in a box of the desktop's own whether to try again to write the progress that a close could not save.
/// The game's window draws no more by then. The box waits on a thread of its own, so that the system's request to end
/// the game is heard while it is up.
/// </summary>
internal static unsafe class UnsavedBox
{
    // None is 0: that is what a box closed without an answer leaves.
    private const int QuitAnyway = 1, TryAgain = 2;

    private static readonly TimeSpan s_SignalCheck = TimeSpan.FromMilliseconds(50);

    /// <returns>
    /// <see cref="CloseAnswer.TryAgain"/> also for Enter, Escape and a box closed without an answer: only a choice that
    /// was meant loses the progress. <see cref="CloseAnswer.NobodyAnswers"/> when no box can be shown, or when a signal
    /// comes while it is up; the box is then left to go with the process.
    /// </returns>
    public static CloseAnswer Ask(GameWindow window, ILocalization texts, UnsavedProgress unsaved, QuitSignals signals)
    {
        string message = string.Format(
            CultureInfo.InvariantCulture, texts.Translate("General/UnsavedQuit/Message"), unsaved.SavedAtText(DateTimeOffset.Now),
            texts.Translate(SaveTroublePopup.CauseTerm(unsaved.Cause)));
        string[] words =
        [
            texts.Translate("General/UnsavedQuit/Title"), DesktopBoxText.Fit(message),
            texts.Translate("General/UnsavedQuit/TryAgain"), texts.Translate("General/UnsavedQuit/QuitAnyway"),
        ];
        nint parent = (nint)window.Handle;
        (CloseAnswer Answer, string? Failure) outcome = (CloseAnswer.NobodyAnswers, null);
        var asking = new Thread(() => outcome = Show(parent, words)) { IsBackground = true, Name = "Unsaved box" };
        asking.Start();
        while (!asking.Join(s_SignalCheck))
        {
            if (signals.IsRaised)
            {
                window.LeaveToTheEnd();
                return CloseAnswer.NobodyAnswers;
            }
        }
        if (outcome.Failure is { } failure)
            Log.Error($"The player cannot be asked whether to try again: {failure}");
        return outcome.Answer;
    }

    private static (CloseAnswer, string?) Show(nint parent, string[] words)
    {
        using var title = new Utf8(words[0]);
        using var body = new Utf8(words[1]);
        using var tryAgain = new Utf8(words[2]);
        using var quitAnyway = new Utf8(words[3]);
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
            window = (SDL_Window*)parent,
            title = title.Bytes,
            message = body.Bytes,
            numbuttons = 2,
            buttons = buttons,
        };
        int chosen = 0;
        if (SDL_ShowMessageBox(&box, &chosen))
            return (chosen == QuitAnyway ? CloseAnswer.QuitAnyway : CloseAnswer.TryAgain, null);
        return (CloseAnswer.NobodyAnswers, SDL_GetError());
    }

    /// <summary>A text as SDL takes it, for as long as the box is shown.</summary>
    private readonly struct Utf8(string text) : IDisposable
    {
        private readonly nint m_Bytes = Marshal.StringToCoTaskMemUTF8(text);

        public byte* Bytes => (byte*)m_Bytes;

        public void Dispose() => Marshal.FreeCoTaskMem(m_Bytes);
    }
}
