namespace Quellory.Engine;

/// <summary>Plays its own clip, once or in a loop, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_Voice;

    public AudioClip? Clip { get; init; }

    public bool Loops { get; init; }

    public float Volume { get; init; } = 1;

    public bool IsPlaying => m_Voice is { IsFinished: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            m_Voice = Stage.Current.Audio.Play(Clip, Volume, Loops);
    }

    public void Stop() => m_Voice?.IsFinished = true;

    public void PlayOneShot(AudioClip clip) => Stage.Current.Audio.Play(clip, Volume, loops: false);

    protected override void OnDisable() => Stop();
}
