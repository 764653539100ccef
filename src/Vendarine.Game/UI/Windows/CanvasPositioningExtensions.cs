/*
 * Turns world, viewport and screen points into canvas offsets; the other two conversions end in
 * the viewport one, which puts (0.5, 0.5) at the centre.
 */
namespace Quellory.UI;

/// <summary>Conversions to an offset from a canvas's centre.</summary>
public static class CanvasPositioningExtensions
{
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? Scene.Locate<Camera>()).WorldToViewportPoint(worldPosition));

    /// <summary>
    /// On a canvas 400 wide, a viewport X of 0.75 gives 0.25 * 400 = 100.
    /// </summary>
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPoint) =>
        new((viewportPoint.X - 0.5f) * canvas.Size.X, (viewportPoint.Y - 0.5f) * canvas.Size.Y, 0);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPoint) =>
        canvas.ViewportToCanvasPosition(screenPoint / new Vector3(Stage.Current.Viewport.PixelSize, 1));
}
