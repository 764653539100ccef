namespace Quellory.Engine;

/// <summary>
/// One clip as it plays. It comes and goes in a short fade, since a sound that starts or stops in the middle of its
/// wave is heard as a click. The mixer changes it only under its lock.
/// </summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops, bool fadesIn)
{
    // Ten milliseconds: too short to hear as a fade, long enough to hear no click.
    private const int FadeFrames = AudioClip.SampleRate / 100;

    private const float FadeStep = 1f / FadeFrames;

    private int m_Position;
    private float m_Fade = fadesIn ? 0 : 1;
    private float m_FadeTarget = 1;

    /// <summary>Nothing more of it is heard; the mixer lets it go.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Asked to end: it fades out, and then it is finished.</summary>
    public bool IsReleased { get; private set; }

    public bool Loops => loops;

    public void Release()
    {
        IsReleased = true;
        m_FadeTarget = 0;
    }

    /// <summary>Fades out, and keeps its place until <see cref="Continue"/>.</summary>
    public void Hold() => m_FadeTarget = 0;

    public void Continue()
    {
        if (!IsReleased)
            m_FadeTarget = 1;
    }

    /// <summary>Adds the next frames, and says whether anything of it was heard.</summary>
    public bool MixInto(Span<float> output)
    {
        if (IsFinished || !clip.IsRendered || (m_Fade == 0 && m_FadeTarget == 0))
        {
            IsFinished |= IsReleased;
            return false;
        }

        var samples = clip.Samples;
        float gain = volume / short.MaxValue;
        for (int i = 0; i < output.Length && m_Position < samples.Length; i += AudioClip.Channels)
        {
            if (m_Fade < m_FadeTarget)
                m_Fade = Math.Min(m_FadeTarget, m_Fade + FadeStep);
            else if (m_Fade > m_FadeTarget)
                m_Fade = Math.Max(m_FadeTarget, m_Fade - FadeStep);
            for (int channel = 0; channel < AudioClip.Channels; channel++)
                output[i + channel] += samples[m_Position++] * gain * m_Fade;
            if (loops && m_Position == samples.Length)
                m_Position = 0;
            if (m_Fade == 0 && m_FadeTarget == 0)
                break;
        }

        if (m_Position == samples.Length || (IsReleased && m_Fade == 0))
            IsFinished = true;
        return true;
    }
}
