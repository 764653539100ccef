namespace Vendarine.Desktop;

/// <summary>Pixels that last from frame to frame, and the way from them to the window.</summary>
internal interface IWindowSurface : IDisposable
{
    bool IsAccelerated { get; }

    /// <summary>Draws what has changed and shows it; with no change, nothing is presented. Sets the viewport's size.</summary>
    void Present(Renderer renderer, Viewport viewport);

    /// <summary>The window has lost its picture, so the next one is presented whole.</summary>
    void Expose();
}
