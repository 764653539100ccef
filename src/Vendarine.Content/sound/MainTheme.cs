/*
 * Spells out the background loop as five strings of notation, one per instrument, which Score
 * pairs with levels and pans. Track places steps by counting words, so the parts stay together
 * only because each fills the same 24 bars of eight steps, with SectionRest filling eight bars
 * where a part is silent. At 96 beats a minute the 192 steps last 192 * 30 / 96 = 60 seconds, and
 * Synthesiser.RenderLoop wraps what still rings after that on to the start.
 */
namespace Vendarine.Content;

/// <summary>
/// "Open for Business": 24 lightly swung bars in F major, one minute round. The marimba has the tune twice (A, A'),
/// then the vibraphone answers over plucked broken chords (B) and leads back to the top.
/// </summary>
internal static class MainTheme
{
    // A    Fmaj7  | Am7  | Bbmaj7 | C6   | Dm7 | Am7 | Gm7    | C9sus    |
    // A'   Fmaj7  | Am7  | Bbmaj7 | Bbm6 | Am7 | Dm7 | Gm7 C7 | F6       |
    // B    Bbmaj7 | C/Bb | Am7    | Dm7  | Gm7 | Am7 | Bbmaj7 | C9sus C7 |

    private const string SectionRest = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . |
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . |
        """;

    /// <summary>
    /// The closing A4 C5 D5 runs up to the F5 with which Answer enters at step 128. Blank lines and
    /// uneven indentation are harmless, because words are split on spaces and line ends; a tab
    /// would stick to its word and make it unreadable as a pitch.
    /// </summary>
    private const string Tune = $"""
        .   A4  C5  E5  -   C5  D5  -   | C5  -   -   G4  A4  -   -   .   |
        .   F4  A4  D5  -   A4  C5  -   | G4  -   -   -   -   .   .   .   |
        .   A4  D5  F5  -   E5  D5  -   | E5  -   -   C5  A4  -   G4  A4  |
        Bb4 -   D5  -   -   A4  -   F4  | G4  -   -   -   -   .   .   .   |

        .   A4  C5  E5  -   C5  D5  -   | C5  -   -   G4  A4  -   -   .   |
        .   F4  A4  D5  -   F5  D5  -   | Db5 -   -   Bb4 G4  -   -   .   |
        .   G4  C5  E5  -   G5  E5  -   | F5  -   -   D5  A4  -   C5  D5  |
        Bb4 -   D5  -   C5  -   E4  G4  | F4  -   -   -   -   A4  C5  D5  |

        {SectionRest}
        """;

    /// <summary>
    /// Two rests of 64 steps bring the first F5 in at step 128, just as the last note of Tune is
    /// let go.
    /// </summary>
    private const string Answer = $"""
        {SectionRest}

        {SectionRest}

        F5  -   -   -   -   D5  F5  A5  | G5  -   -   E5  -   -   C5  -   |
        E5  -   -   -   -   C5  E5  G5  | F5  -   -   D5  -   -   A4  -   |
        D5  -   -   -   -   Bb4 D5  F5  | E5  -   -   C5  -   -   G5  -   |
        F5  -   -   D5  -   -   A4  Bb4 | D5  -   -   -   C5  -   -   .   |
        """;

    /// <summary>
    /// Many of these notes fall on odd steps, which Track strikes at 0.85 velocity and the swing
    /// delays by 0.16 * 0.3125 = 0.05 seconds.
    /// </summary>
    private const string BrokenChords = $"""
        {SectionRest}

        {SectionRest}

        .   F4  Bb4 D5  A4  .   F4  .   | .   G4  C5  .   G4  E4  .   G4  |
        .   E4  A4  C5  G4  .   E4  .   | .   F4  A4  .   C5  A4  .   F4  |
        .   D4  G4  Bb4 F4  .   D4  .   | .   E4  A4  .   G4  E4  .   A4  |
        .   F4  Bb4 .   A4  F4  .   .   | .   F4  G4  Bb4 .   G4  E4  .   |
        """;

    /// <summary>
    /// The bass supplies most roots: A3+C4+E4 over its F2 makes the Fmaj7 of the first bar. A chord
    /// must stay one word, since spaces around the plus signs would add steps.
    /// </summary>
    private const string Chords = """
        A3+C4+E4  - - A3+C4+E4  -         - - . | G3+C4+E4  - - -         -         - G3+C4+E4  . |
        A3+D4+F4  - - A3+D4+F4  -         - - . | A3+C4+E4  - - -         -         - G3+C4+E4  . |
        A3+C4+F4  - - A3+C4+F4  -         - - . | G3+C4+E4  - - -         -         - G3+C4+E4  . |
        Bb3+D4+F4 - - Bb3+D4+F4 -         - - . | Bb3+D4+F4 - - -         -         - Bb3+D4+G4 . |

        A3+C4+E4  - - A3+C4+E4  -         - - . | G3+C4+E4  - - -         -         - G3+C4+E4  . |
        A3+D4+F4  - - A3+D4+F4  -         - - . | G3+Db4+F4 - - -         -         - G3+Db4+F4 . |
        G3+C4+E4  - - G3+C4+E4  -         - - . | A3+C4+F4  - - -         -         - A3+C4+F4  . |
        Bb3+D4+F4 - - .         G3+Bb3+E4 - - . | A3+C4+D4  - - A3+C4+D4  -         - -         . |

        F3+A3+D4  - - -         -         - - - | G3+C4+E4  - - -         -         - -         - |
        G3+C4+E4  - - -         -         - - - | F3+A3+C4  - - -         -         - -         - |
        F3+Bb3+D4 - - -         -         - - - | G3+C4+E4  - - -         -         - -         - |
        A3+D4+F4  - - -         -         - - - | Bb3+D4+F4 - - -         G3+Bb3+E4 - -         . |
        """;

    /// <summary>
    /// The last G2 is held to the very end, so its release sounds over the F2 that starts the next
    /// round.
    /// </summary>
    private const string BassLine = """
        F2  -   -   .   C3  -   .   F2  | A2  -   -   .   E2  -   A2  -   |
        Bb2 -   -   .   F2  -   .   Bb2 | C3  -   -   .   G2  -   C3  -   |
        D3  -   -   .   A2  -   .   D3  | A2  -   -   .   E2  -   A2  -   |
        G2  -   -   .   D3  -   .   G2  | C3  -   -   .   C3  -   G2  -   |

        F2  -   -   .   C3  -   .   F2  | A2  -   -   .   E2  -   A2  -   |
        Bb2 -   -   .   F2  -   .   F2  | Bb2 -   -   .   F2  -   Bb2 -   |
        A2  -   -   .   E2  -   .   A2  | D3  -   -   .   A2  -   F2  -   |
        G2  -   -   .   C3  -   -   .   | F2  -   -   .   G2  -   A2  -   |

        Bb2 -   -   -   -   .   F2  -   | Bb2 -   -   -   -   .   Bb2 -   |
        A2  -   -   -   -   .   E2  -   | D2  -   -   -   -   .   F2  -   |
        G2  -   -   -   -   .   G2  -   | A2  -   -   -   -   .   A2  -   |
        Bb2 -   -   -   -   .   F2  -   | C3  -   -   .   C3  -   G2  -   |
        """;

    /// <summary>
    /// Each read parses all five strings again, and a bar line that closes an uneven bar throws a
    /// FormatException here. The longest track sets the loop's length: one extra bar in a single
    /// part would make it 62.5 seconds, with the others silent meanwhile.
    /// </summary>
    public static Score Score => new(new Tempo(96, Swing: 0.16), Reverb: 0.14f, RoomSeconds: 1.8,
    [
        new(Instrument.Marimba,       Level: 0.042f, Pan: 0.1f,   Tune),
        new(Instrument.Vibraphone,    Level: 0.034f, Pan: 0.1f,   Answer),
        new(Instrument.Pluck,         Level: 0.014f, Pan: -0.55f, BrokenChords),
        new(Instrument.ElectricPiano, Level: 0.012f, Pan: -0.35f, Chords),
        new(Instrument.Bass,          Level: 0.028f, Pan: 0,      BassLine),
    ]);
}
