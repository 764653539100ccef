namespace Vendarine.Content;

/// <summary>A struck or plucked timbre: four sine partials that each die away at their own pace, one to a vector lane.</summary>
/// <param name="Ratios">Each partial's frequency, as a multiple of the note's.</param>
/// <param name="Levels">Each partial's amplitude as the note is struck.</param>
/// <param name="Decays">The seconds each partial takes to fall to 1/e of its level.</param>
/// <param name="Attack">The seconds a note takes to fade in; shorter is a harder strike.</param>
/// <param name="Release">The seconds a note takes to fade out once let go.</param>
internal sealed record Instrument(Vector4 Ratios, Vector4 Levels, Vector4 Decays, double Attack, double Release)
{
    public static Instrument Marimba { get; } = new(
        Ratios: new(1, 2, 4, 9.2f),
        Levels: new(1, 0.08f, 0.24f, 0.03f),
        Decays: new(0.5f, 0.25f, 0.09f, 0.02f),
        Attack: 0.004, Release: 0.3);

    /// <summary>The slightly sharp twin of the fundamental beats against it, which gives the tremolo.</summary>
    public static Instrument Vibraphone { get; } = new(
        Ratios: new(1, 1.005f, 4, 10),
        Levels: new(0.8f, 0.16f, 0.13f, 0.012f),
        Decays: new(1.1f, 1.1f, 0.25f, 0.04f),
        Attack: 0.006, Release: 0.45);

    public static Instrument ElectricPiano { get; } = new(
        Ratios: new(1, 2.002f, 3, 7),
        Levels: new(1, 0.34f, 0.11f, 0.025f),
        Decays: new(1.5f, 0.9f, 0.45f, 0.09f),
        Attack: 0.01, Release: 0.22);

    /// <summary>Strong overtones keep the line audible on small speakers.</summary>
    public static Instrument Bass { get; } = new(
        Ratios: new(1, 2, 3, 4),
        Levels: new(1, 0.55f, 0.24f, 0.1f),
        Decays: new(0.9f, 0.55f, 0.3f, 0.14f),
        Attack: 0.012, Release: 0.09);

    public static Instrument Pluck { get; } = new(
        Ratios: new(1, 2, 3, 5),
        Levels: new(1, 0.4f, 0.17f, 0.05f),
        Decays: new(0.26f, 0.13f, 0.07f, 0.03f),
        Attack: 0.004, Release: 0.2);

    /// <summary>Partials off the harmonic series ring like a small piece of metal.</summary>
    public static Instrument Chime { get; } = new(
        Ratios: new(1, 2, 2.76f, 5.4f),
        Levels: new(1, 0.14f, 0.22f, 0.07f),
        Decays: new(0.13f, 0.1f, 0.05f, 0.02f),
        Attack: 0.002, Release: 0.15);

    public static Instrument Woodblock { get; } = new(
        Ratios: new(1, 0.5f, 2.4f, 3.9f),
        Levels: new(1, 0.35f, 0.2f, 0.06f),
        Decays: new(0.016f, 0.02f, 0.007f, 0.004f),
        Attack: 0.002, Release: 0.03);

    /// <summary>Round, with hardly any strike, so that it bears endless repeating.</summary>
    public static Instrument Droplet { get; } = new(
        Ratios: new(1, 2, 3, 4),
        Levels: new(1, 0.2f, 0.05f, 0.02f),
        Decays: new(0.06f, 0.035f, 0.02f, 0.015f),
        Attack: 0.012, Release: 0.06);
}
