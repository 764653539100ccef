namespace Vendarine.Content;

/// <summary>The colours of something raised: its face, the edge below it, and the text on it.</summary>
public sealed record Tone(Color Face, Color Edge, bool HasLightInk)
{
    /// <summary>Amber spends.</summary>
    public static readonly Tone Spend = new(Color.Hex(0xFFB323), Color.Hex(0xD98200), false);

    /// <summary>Green gains.</summary>
    public static readonly Tone Gain = new(Color.Hex(0x2DB673), Color.Hex(0x1E8A55), true);

    /// <summary>Violet is a mode or a title.</summary>
    public static readonly Tone Mode = new(Color.Hex(0x8B6CF0), Color.Hex(0x6247C4), true);

    /// <summary>Red closes or alerts.</summary>
    public static readonly Tone Alert = new(Color.Hex(0xF2545B), Color.Hex(0xBF353C), true);

    /// <summary>The lesser of two choices.</summary>
    public static readonly Tone Quiet = new(Color.Hex(0xE6DFCE), Color.Hex(0xC6BCA3), false);

    /// <summary>A switch that is off.</summary>
    public static readonly Tone Off = new(Color.Hex(0xA2A5B8), Color.Hex(0x7F839B), true);

    /// <summary>A tool that stands on the backdrop.</summary>
    public static readonly Tone Paper = new(Color.Hex(0xFFF8EC), Color.Hex(0xA2A5B8), false);

    public Color Ink => HasLightInk ? Palette.InkOnDark : Palette.Ink;
}
