namespace Vendarine.Content;

/// <summary>What one instrument plays, and where it sits in the mix.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Notation">
/// A word for each eighth note: a pitch (<c>Bb4</c>), a chord (<c>F3+A3+C4</c>), <c>-</c> to hold or <c>.</c> to rest.
/// A <c>|</c> closes a bar, which must be full.
/// </param>
internal sealed record Track(Instrument Instrument, float Level, float Pan, string Notation)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string BarLine = "|";
    private const float OffBeatVelocity = 0.85f;

    // Chords are rolled from the bottom up, as a hand would, which also keeps their peaks from coinciding.
    private const double RollSeconds = 0.009;

    private readonly string[] m_Steps = ReadSteps(Notation);

    public int StepCount => m_Steps.Length;

    public IEnumerable<Note> Notes(Tempo tempo)
    {
        for (int step = 0; step < m_Steps.Length; step++)
        {
            if (m_Steps[step] is Hold or Rest)
                continue;

            int end = step + 1;
            while (end < m_Steps.Length && m_Steps[end] == Hold)
                end++;

            float velocity = step % 2 == 0 ? 1 : OffBeatVelocity;
            foreach (var (index, name) in m_Steps[step].Split('+').Index())
            {
                double start = tempo.SecondsAt(step) + index * RollSeconds;
                yield return new Note(this, Pitch.Frequency(name), start, tempo.SecondsAt(end), velocity);
            }
        }
    }

    private static string[] ReadSteps(string notation)
    {
        var steps = new List<string>();
        int bars = 0;
        foreach (string word in notation.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word != BarLine)
                steps.Add(word);
            else if (steps.Count != ++bars * Tempo.StepsPerBar)
                throw new FormatException($"Bar {bars} does not have {Tempo.StepsPerBar} steps.");
        }
        return [.. steps];
    }
}
