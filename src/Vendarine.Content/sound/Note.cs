namespace Vendarine.Content;

/// <summary>One pitch of a <see cref="Track"/>, held from <paramref name="Start"/> to <paramref name="End"/> seconds.</summary>
internal readonly record struct Note(Track Track, double Frequency, double Start, double End, float Velocity)
{
    /// <summary>When the note's release has run out.</summary>
    public double SilentAt => End + Track.Instrument.Release;
}
