/*
 * Callers go through the singleton's Instance, and each Play method hands its own clip to one
 * shared AudioPlayerCustom, which drops it while the sound switch is off.
 */
namespace Quellory.UI;

/// <summary>The game's five sound effects.</summary>
public sealed class AudioManager : SingletonBehaviour<AudioManager>
{
    private AudioPlayerCustom m_Audio = null!;

    public required AudioClip m_PressClip { private get; init; }
    public required AudioClip m_SwipeClip { private get; init; }
    public required AudioClip m_SuccessClip { private get; init; }
    public required AudioClip m_PurchaseClip { private get; init; }
    public required AudioClip m_BoosterClip { private get; init; }

    public void PlayPress() => m_Audio.PlaySound(m_PressClip);

    public void PlaySwipe() => m_Audio.PlaySound(m_SwipeClip);

    public void PlaySuccess() => m_Audio.PlaySound(m_SuccessClip);

    public void PlayPurchase() => m_Audio.PlaySound(m_PurchaseClip);

    public void PlayBooster() => m_Audio.PlaySound(m_BoosterClip);

    /// <summary>
    /// Until this has run m_Audio is null, so no Play method may be called earlier.
    /// </summary>
    protected override void OnCreate() => m_Audio = Node.Require<AudioPlayerCustom>();
}
