namespace Quellory.Engine;

/// <summary>Plays its own clip, once or in a loop, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_Voice;

    public AudioClip? Clip { get; init; }

    public bool Loops { get; init; }

    public float Volume { get; init; } = 1;

    public bool IsPlaying => m_Voice is { IsReleased: false, IsFinished: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning, faded in, as a loop's beginning carries on from its end.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            m_Voice = Stage.Current.Audio.Play(Clip, Volume, Loops, fadesIn: true);
    }

    /// <summary>Ends the clip at once, in a fade too short to hear as one.</summary>
    public void Stop()
    {
        if (m_Voice is not null)
            Stage.CurrentOrNull?.Audio.Stop(m_Voice);
        m_Voice = null;
    }

    /// <summary>Plays a clip that starts in silence, as every effect does.</summary>
    public void PlayOneShot(AudioClip clip) => Stage.Current.Audio.Play(clip, Volume, loops: false, fadesIn: false);

    protected override void OnDisable() => Stop();
}
