namespace Vendarine.Content;

/// <summary>Places the steps of a score in time. A step is an eighth note, and a bar is in 4/4.</summary>
/// <param name="Swing">How late the off-beats fall, as a fraction of a step.</param>
internal readonly record struct Tempo(double BeatsPerMinute, double Swing = 0)
{
    public const int StepsPerBar = 8;

    public double SecondsAt(int step) => (step + step % 2 * Swing) * 30 / BeatsPerMinute;
}
