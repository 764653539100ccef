namespace Quellory.Engine;

/// <summary>
/// Keeps the sum of everything that plays under full scale. It looks a moment ahead, so that it turns the level down
/// smoothly before a peak rather than at it, and lets it back up slowly; a sum that stays under its ceiling passes
/// unchanged, only later by the look-ahead.
/// </summary>
internal sealed class Limiter
{
    // About -1 dBFS.
    private const float Ceiling = 0.89f;

    // A millisecond and a half: the delay that the limiter adds, and the time it takes to turn a peak down.
    private const int LookaheadFrames = 64;

    private const double ReleaseSeconds = 0.2;
    private const int Channels = AudioClip.Channels;
    private const int QueueLength = LookaheadFrames + 1;

    private static readonly float s_ReleaseStep = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * AudioClip.SampleRate)));

    // The frames still to come out, and the gains that the last frames want, each in a ring.
    private readonly float[] m_Delayed = new float[LookaheadFrames * Channels];
    private readonly float[] m_Lowest = new float[LookaheadFrames];

    // The frames whose wanted gain is the lowest of the look-ahead, in a ring: each is lower than those before it.
    private readonly long[] m_QueueFrame = new long[QueueLength];
    private readonly float[] m_QueueGain = new float[QueueLength];
    private int m_QueueStart;
    private int m_QueueCount;

    private long m_Frame;
    private float m_Envelope = 1;
    private double m_LowestSum = LookaheadFrames;

    public Limiter() => Array.Fill(m_Lowest, 1f);

    /// <summary>Limits a block of interleaved frames in place.</summary>
    public void Process(Span<float> samples)
    {
        for (int i = 0; i + Channels <= samples.Length; i += Channels, m_Frame++)
        {
            float peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            float wanted = peak > Ceiling ? Ceiling / peak : 1;

            // Down at once, back up slowly: a long release keeps the gain from following the wave itself.
            m_Envelope = Math.Min(wanted, m_Envelope + (1 - m_Envelope) * s_ReleaseStep);

            // The lowest over the look-ahead, smoothed over the look-ahead again, is never above what the frame now
            // leaving the delay wanted: each value in the average saw that frame.
            float lowest = LowestOfLookahead(m_Envelope);
            int slot = (int)(m_Frame % LookaheadFrames);
            m_LowestSum += lowest - m_Lowest[slot];
            m_Lowest[slot] = lowest;
            float gain = (float)Math.Min(1, m_LowestSum / LookaheadFrames);

            int delayed = slot * Channels;
            for (int channel = 0; channel < Channels; channel++)
            {
                float incoming = samples[i + channel];
                samples[i + channel] = Math.Clamp(m_Delayed[delayed + channel] * gain, -Ceiling, Ceiling);
                m_Delayed[delayed + channel] = incoming;
            }
        }
    }

    // The window takes in the frame now leaving the delay, and every frame that came after it.
    private float LowestOfLookahead(float gain)
    {
        if (m_QueueCount > 0 && m_QueueFrame[m_QueueStart] < m_Frame - LookaheadFrames)
        {
            m_QueueStart = QueueSlot(1);
            m_QueueCount--;
        }
        while (m_QueueCount > 0 && m_QueueGain[QueueSlot(m_QueueCount - 1)] >= gain)
            m_QueueCount--;
        int end = QueueSlot(m_QueueCount++);
        m_QueueFrame[end] = m_Frame;
        m_QueueGain[end] = gain;
        return m_QueueGain[m_QueueStart];
    }

    private int QueueSlot(int index) => (m_QueueStart + index) % QueueLength;
}
