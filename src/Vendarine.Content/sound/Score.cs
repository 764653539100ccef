namespace Vendarine.Content;

/// <summary>Tracks played together in one room.</summary>
/// <param name="Reverb">How much of the room is heard; 0 is dry.</param>
/// <param name="RoomSeconds">How long the room rings on after the last note.</param>
internal sealed record Score(Tempo Tempo, float Reverb, double RoomSeconds, IReadOnlyList<Track> Tracks)
{
    /// <summary>The written length in seconds, without whatever rings on after it.</summary>
    public double Seconds => Tempo.SecondsAt(Tracks.Max(track => track.StepCount));

    /// <summary>Every note, in the order they are struck.</summary>
    public IEnumerable<Note> Notes() => Tracks.SelectMany(track => track.Notes(Tempo)).OrderBy(note => note.Start);
}
