namespace Vendarine.Content;

/// <summary>Every colour of the interface, by its role. Those of a world are in its <see cref="WorldTheme"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x232946);
    public static readonly Color InkSoft = Color.Hex(0x6E7390);
    public static readonly Color InkGreyed = Color.Hex(0x62667F);
    public static readonly Color InkOnDark = Color.White;
    public static readonly Color InkSoftOnDark = Color.White.WithAlpha(0.65f);
    public static readonly Color Link = Color.Hex(0x2478BD);

    public static readonly Color Card = Color.Hex(0xFFF8EC);
    public static readonly Color Sheet = Color.Hex(0xF1E8D5);

    /// <summary>What is sunk into a card: an empty bar, a field.</summary>
    public static readonly Color Well = Color.Hex(0xE6DFCE);

    /// <summary>What is sunk into a sheet: the track of a tab bar.</summary>
    public static readonly Color SheetWell = Color.Hex(0xDDD2B9);

    /// <summary>The ground of a reassuring note.</summary>
    public static readonly Color GainWell = Color.Hex(0xCDEED3);

    public static readonly Color Night = Ink;
    public static readonly Color NightRaised = Color.Hex(0x39416B);
    public static readonly Color IconAtRest = Color.Hex(0xEEF0FF);
    public static readonly Color IconSelected = Color.White;
    public static readonly Color PictureTile = Color.Hex(0xD9ECFF);

    public static readonly Color Shadow = Ink.WithAlpha(0.22f);
    public static readonly Color Dim = Ink.WithAlpha(0.74f);

    /// <summary>A lighter dimming, through which the game can still be followed.</summary>
    public static readonly Color Veil = Ink.WithAlpha(0.6f);

    public static readonly Color Gloss = Color.White.WithAlpha(0.2f);
    public static readonly Color Hover = Color.White.WithAlpha(0.16f);

    /// <summary>A lighter patch on a coloured ground.</summary>
    public static readonly Color Frost = Color.White.WithAlpha(0.42f);

    /// <summary>A dark ground that lets the sky through.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.72f);

    public static readonly Color Progress = Color.Hex(0x6FDCA4);
    public static readonly Color LevelProgress = Color.Hex(0x2478BD);
    public static readonly Color Rays = Color.Hex(0xFFE9AE);

    /// <summary>Rays on a pale tile.</summary>
    public static readonly Color Shine = Color.White.WithAlpha(0.7f);

    /// <summary>Rays on a strong colour.</summary>
    public static readonly Color Sunbeam = Color.White.WithAlpha(0.3f);

    /// <summary>The grounds of the house ads.</summary>
    public static readonly IReadOnlyList<Color> Posters =
        [.. new uint[] { 0x8FDCCB, 0x9CD2F7, 0xFFB8C6, 0xC9B8FA, 0xFFD27A, 0xA9E2F0, 0xBFE39A }.Select(Color.Hex)];

    public static readonly IReadOnlyList<Color> Confetti =
        [Tone.Spend.Face, Progress, Tone.Mode.Face, Tone.Alert.Face, Color.Hex(0x7FD1FF)];
}
