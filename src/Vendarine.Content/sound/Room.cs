namespace Vendarine.Content;

/// <summary>Stereo reverb: a handful of echoes that all feed one another until they blur.</summary>
internal sealed class Room(float level, double decaySeconds)
{
    // Keeps a silent room from decaying into denormals, which are very slow to multiply.
    private const float Floor = 1e-12f;

    // Prime lengths, so that the repeats do not pile up on one pitch.
    private readonly Echo[] m_Echoes =
        Array.ConvertAll([743, 1009, 1259, 1523, 1847, 2179, 2591, 3037], frames => new Echo(frames, decaySeconds));

    /// <summary>Adds the room's answer to a block of dry sound.</summary>
    public void AddTo(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var wet = Vector2.Zero;
            for (int i = 0; i < m_Echoes.Length; i += 2)
                wet += new Vector2(m_Echoes[i].Output, m_Echoes[i + 1].Output);

            // Taking twice the mean from every echo scatters their energy among them without adding any.
            float scatter = Floor - (wet.X + wet.Y) * 2 / m_Echoes.Length;
            for (int i = 0; i < m_Echoes.Length; i += 2)
            {
                m_Echoes[i].Write(m_Echoes[i].Output + scatter + frame.X);
                m_Echoes[i + 1].Write(m_Echoes[i + 1].Output + scatter + frame.Y);
            }
            frame += wet * level;
        }
    }
}
