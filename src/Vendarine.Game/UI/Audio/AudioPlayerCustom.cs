namespace Quellory.UI;

/// <summary>Plays one-shots, each only if the sound switch is on at that moment.</summary>
public sealed class AudioPlayerCustom : Component
{
    private AudioSource m_AudioPlayer = null!;

    public void PlaySound(AudioClip clip)
    {
        if (SettingsHolder.Instance.SoundOn)
            m_AudioPlayer.PlayOneShot(clip);
    }

    protected override void OnCreate() => m_AudioPlayer = Node.Require<AudioSource>();
}
