namespace Quellory.Platform;

public interface IInlineAdView
{
    /// <param name="isAdaptive">The ad takes the whole width of the screen.</param>
    void Show(AdPosition position, bool isAdaptive, Action onClick);

    void Hide();
}
