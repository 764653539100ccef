namespace Quellory.UI;

/// <summary>Plays the source on its object for as long as the music switch is on.</summary>
public sealed class MusicPlayer : Component
{
    private AudioSource m_Audio = null!;

    public void CheckMusic()
    {
        if (!SettingsHolder.Instance.MusicOn)
            m_Audio.Stop();
        else if (!m_Audio.IsPlaying)
            m_Audio.Play();
    }

    protected override void OnStart()
    {
        m_Audio = Node.Require<AudioSource>();
        CheckMusic();
        SettingsHolder.Instance.OnFeedbackSettingsChanged.Listen(this, CheckMusic);
    }
}
