namespace Vendarine.Content;

/// <summary>The effects' scores. They keep to the pentatonic scale of F, so they agree with the music wherever they land.</summary>
internal static class Jingles
{
    /// <summary>One dry tick.</summary>
    public static Score Press => new(new Tempo(1000), Reverb: 0, RoomSeconds: 0,
    [
        new(Instrument.Woodblock, Level: 0.34f, Pan: 0, "C6"),
    ]);

    /// <summary>A soft upward flick, low and short because it is heard the most.</summary>
    public static Score Swipe => new(new Tempo(1000), Reverb: 0, RoomSeconds: 0,
    [
        new(Instrument.Droplet, Level: 0.22f, Pan: 0, "F4 G4 C5 - -"),
    ]);

    /// <summary>A coin that bounces once and settles.</summary>
    public static Score Purchase => new(new Tempo(700), Reverb: 0.08f, RoomSeconds: 0.12,
    [
        new(Instrument.Chime, Level: 0.19f, Pan: 0, "D6 A5 F6 - -"),
    ]);

    /// <summary>A nod of approval: three notes that resolve upwards on to the home chord.</summary>
    public static Score Success => new(new Tempo(340), Reverb: 0.12f, RoomSeconds: 0.3,
    [
        new(Instrument.Marimba,       Level: 0.12f, Pan: 0.15f,  "C5 G5 F5+A5 - -"),
        new(Instrument.ElectricPiano, Level: 0.04f, Pan: -0.15f, ".  .  F4+C5 - -"),
    ]);

    /// <summary>A climbing fanfare with a sparkle over its last chord.</summary>
    public static Score Booster => new(new Tempo(330), Reverb: 0.14f, RoomSeconds: 0.5,
    [
        new(Instrument.Pluck,         Level: 0.14f, Pan: -0.2f, "F4    A4 C5 D5 G5       - D5 G5 | A5       - -  -  -  -"),
        new(Instrument.Vibraphone,    Level: 0.07f, Pan: 0.2f,  ".     .  .  .  D5       - -  -  | F5+C6    - -  -  -  -"),
        new(Instrument.ElectricPiano, Level: 0.05f, Pan: 0,     "D4+A4 -  -  -  C4+G4+C5 - -  -  | F3+C4+A4 - -  -  -  -"),
        new(Instrument.Chime,         Level: 0.05f, Pan: 0.4f,  ".     .  .  .  .        . .  .  | .        . F6 G6 A6 C7"),
    ]);
}
