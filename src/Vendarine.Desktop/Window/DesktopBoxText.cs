namespace Vendarine.Desktop;

/// <summary>
/// Fits a message to a box of the desktop's own on the display that it will be shown on. Such a box is as wide as its
/// longest line and as tall as all of them, and breaks lines nowhere else; one larger than the screen hides its buttons,
/// and one far larger is not shown at all.
/// </summary>
internal static unsafe class DesktopBoxText
{
    // A line of this many characters still reads easily.
    private const int MostColumns = 72;
    private const int FewestColumns = 20, FewestLines = 4;

    // At least as wide as the broadest character of the box's font, and as tall as its lines, where it has been seen; and
    // what the box needs beside its text for its frame, title bar, margins and buttons.
    private const float CharacterWidth = 18, LineHeight = 24, FrameWidth = 200, FrameHeight = 160;

    /// <summary>Needs the video to be started.</summary>
    public static string Fit(string message)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            usable = new SDL_Rect { w = 640, h = 480 };

        int columns = (int)((usable.w - FrameWidth * scale) / (CharacterWidth * scale));
        int lines = (int)((usable.h - FrameHeight * scale) / (LineHeight * scale));
        return BoxText.Fit(message, Math.Clamp(columns, FewestColumns, MostColumns), Math.Max(lines, FewestLines));
    }
}
