namespace Quellory.Platform;

/// <summary>Shows a house ad above the game, which is paused meanwhile.</summary>
public interface IFullScreenAdView
{
    void Show(AdPlayback playback);

    void Hide();
}
