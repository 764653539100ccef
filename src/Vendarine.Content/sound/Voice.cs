namespace Vendarine.Content;

/// <summary>A note while it sounds. Each partial is a point spiralling in to the origin, so a frame costs no sine.</summary>
internal sealed class Voice
{
    private readonly int m_Start;
    private readonly int m_End;
    private readonly float m_AttackRate;
    private readonly float m_ReleaseRate;
    private readonly Vector2 m_Gain;
    private readonly Vector4 m_TurnCos;
    private readonly Vector4 m_TurnSin;
    private Vector4 m_X;
    private Vector4 m_Y;

    public Voice(Note note)
    {
        var (instrument, level, pan, _) = note.Track;
        m_Start = Frames.In(note.Start);
        m_End = Frames.In(note.SilentAt);
        m_AttackRate = 1f / Frames.In(instrument.Attack);
        m_ReleaseRate = 1f / Frames.In(instrument.Release);
        m_Gain = level * note.Velocity * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

        var turn = instrument.Ratios * (float)(Math.Tau * note.Frequency / AudioClip.SampleRate);
        var shrink = Vector4.Exp(-Vector4.One / (instrument.Decays * AudioClip.SampleRate));
        m_TurnCos = shrink * Vector4.Cos(turn);
        m_TurnSin = shrink * Vector4.Sin(turn);

        // Partials above half the sample rate are left out: they would fold back as wrong notes.
        m_X = instrument.Levels & Vector4.LessThan(turn, Vector4.Pi);
    }

    public bool IsSilentBy(int frame) => frame >= m_End;

    /// <summary>Adds the note to the block that begins at <paramref name="blockStart"/>. Blocks must come in order.</summary>
    public void AddTo(Span<Vector2> block, int blockStart)
    {
        // Spent partials are dropped before they shrink into denormals, which are very slow to multiply.
        var audible = Vector4.GreaterThan(Vector4.Abs(m_X) + Vector4.Abs(m_Y), new Vector4(1e-6f));
        var (x, y) = (m_X & audible, m_Y & audible);

        int end = Math.Min(m_End, blockStart + block.Length);
        for (int frame = Math.Max(m_Start, blockStart); frame < end; frame++)
        {
            float envelope = Ease((frame - m_Start) * m_AttackRate) * Ease((m_End - frame) * m_ReleaseRate);
            block[frame - blockStart] += m_Gain * (envelope * Vector4.Sum(y));
            (x, y) = (x * m_TurnCos - y * m_TurnSin, x * m_TurnSin + y * m_TurnCos);
        }
        (m_X, m_Y) = (x, y);
    }

    private static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
