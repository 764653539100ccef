namespace Quellory.Engine;

/// <summary>How the canvas lies in the window: as large as fits, in the middle.</summary>
public sealed class Viewport(Vector2 canvasSize)
{
    public Vector2 CanvasSize { get; } = canvasSize;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 PixelSize { get; set; } = canvasSize;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Max(0.01f, Math.Min(PixelSize.X / CanvasSize.X, PixelSize.Y / CanvasSize.Y));

    /// <summary>The pixel at the canvas's top left corner.</summary>
    public Vector2 Origin => Vector2.Round((PixelSize - CanvasSize * Scale) / 2);

    /// <summary>Whether presenting a frame waits for the display.</summary>
    public bool WaitsForVerticalSync { get; set; } = true;

    /// <summary>Whether the screen is kept from dimming while the game runs.</summary>
    public bool KeepsScreenAwake { get; set; }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;

    public Vector2 ToPixel(Vector2 canvasPoint) => canvasPoint * Scale + Origin;
}
