namespace Quellory.Engine;

/// <summary>
/// Sums everything that plays, and keeps the sum under full scale. The game starts sounds on the main thread; the host
/// reads on any thread.
/// </summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 16;

    private readonly List<Voice> m_Voices = [];
    private readonly Limiter m_Limiter = new();
    private readonly Lock m_Lock = new();
    private long m_QuietFrames;

    /// <summary>Raised whenever a clip starts.</summary>
    public Signal<AudioClip> Played { get; } = new();

    /// <summary>Set by a host that reads the mix. Until then no clip is rendered, and nothing is heard.</summary>
    public bool HasOutput { get; set; }

    /// <summary>How long the mix has been silent, in samples read: a host may stop its device after enough of it.</summary>
    public double QuietSeconds
    {
        get
        {
            lock (m_Lock)
                return (double)m_QuietFrames / AudioClip.SampleRate;
        }
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (m_Lock)
        {
            bool isHeard = false;
            foreach (var voice in m_Voices)
                isHeard |= voice.MixInto(output);
            m_QuietFrames = isHeard ? 0 : m_QuietFrames + output.Length / AudioClip.Channels;
            m_Limiter.Process(output);
        }
    }

    /// <summary>Fades out what plays: the one-shots for good, the loops to be taken up again by <see cref="Resume"/>.</summary>
    public void Pause()
    {
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
            {
                if (voice.Loops)
                    voice.Hold();
                else
                    voice.Release();
            }
        }
    }

    public void Resume()
    {
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
                voice.Continue();
        }
    }

    /// <param name="fadesIn">For a clip that does not start in silence, such as a loop whose end rings on over its start.</param>
    internal Voice Play(AudioClip clip, float volume, bool loops, bool fadesIn)
    {
        if (HasOutput && !clip.IsRendered)
            _ = Task.Run(() => clip.Samples);

        var voice = new Voice(clip, volume, loops, fadesIn);
        lock (m_Lock)
        {
            m_Voices.RemoveAll(static other => other.IsFinished);
            if (CountHeard() >= MaxVoices && m_Voices.Find(static other => !other.Loops && !other.IsReleased) is { } oldest)
                oldest.Release();
            m_Voices.Add(voice);
        }
        Played.Raise(clip);
        return voice;
    }

    // Those that fade out after being let go are not counted: they are gone in a moment.
    private int CountHeard()
    {
        int count = 0;
        foreach (var voice in m_Voices)
            count += voice.IsReleased ? 0 : 1;
        return count;
    }

    /// <summary>Fades a voice out and lets it go.</summary>
    internal void Stop(Voice voice)
    {
        lock (m_Lock)
            voice.Release();
    }
}
