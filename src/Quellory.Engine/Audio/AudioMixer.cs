namespace Quellory.Engine;

/// <summary>Sums everything that plays. The game starts sounds on the main thread; the host reads on any thread.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 16;

    private readonly List<Voice> m_Voices = [];
    private readonly Lock m_Lock = new();

    /// <summary>Raised whenever a clip starts.</summary>
    public Signal<AudioClip> Played { get; } = new();

    /// <summary>Set by a host that reads the mix. Until then no clip is rendered, and nothing is heard.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
            {
                if (!voice.IsFinished)
                    voice.MixInto(output);
            }
        }
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice Play(AudioClip clip, float volume, bool loops)
    {
        if (HasOutput && !clip.IsRendered)
            _ = Task.Run(() => clip.Samples);

        var voice = new Voice(clip, volume, loops);
        lock (m_Lock)
        {
            m_Voices.RemoveAll(static other => other.IsFinished);
            if (m_Voices.Count >= MaxVoices && m_Voices.Find(static other => !other.Loops) is { } oldest)
                oldest.IsFinished = true;
            m_Voices.Add(voice);
        }
        Played.Raise(clip);
        return voice;
    }
}
