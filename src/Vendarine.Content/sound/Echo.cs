namespace Vendarine.Content;

/// <summary>A delay line whose repeats grow duller, and fall by 60 dB in <paramref name="decaySeconds"/>.</summary>
internal sealed class Echo(int delayFrames, double decaySeconds)
{
    private const float Brightness = 0.45f;

    private readonly float[] m_Line = new float[delayFrames];
    private readonly float m_Feedback = (float)Math.Pow(0.001, (double)delayFrames / Frames.In(decaySeconds));
    private int m_Position;

    public float Output { get; private set; }

    /// <summary>Moves on by one frame.</summary>
    public void Write(float input)
    {
        m_Line[m_Position] = input;
        if (++m_Position == m_Line.Length)
            m_Position = 0;
        Output += (m_Line[m_Position] * m_Feedback - Output) * Brightness;
    }
}
