namespace Quellory.Engine;

/// <summary>One clip as it plays.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    private int m_Position;

    public bool IsFinished { get; set; }

    public bool Loops => loops;

    public void MixInto(Span<float> output)
    {
        if (!clip.IsRendered)
            return;

        var samples = clip.Samples;
        float gain = volume / short.MaxValue;
        for (int i = 0; i < output.Length && m_Position < samples.Length; i++)
        {
            output[i] += samples[m_Position++] * gain;
            if (loops && m_Position == samples.Length)
                m_Position = 0;
        }

        // Never written as false here: that could undo a stop from the main thread.
        if (m_Position == samples.Length)
            IsFinished = true;
    }
}
