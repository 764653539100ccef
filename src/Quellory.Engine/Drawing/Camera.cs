namespace Quellory.Engine;

/// <summary>A view of the world from in front of its origin. World space has Y up, and Z away from the camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Scene.Find<Camera>();

    public bool IsOrthographic { get; init; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Distance { get; init; } = 10;

    /// <summary>The pixels that the canvas covers.</summary>
    public Vector2 PixelSize => Stage.Current.Viewport.CanvasSize * Stage.Current.Viewport.Scale;

    /// <summary>The window's width over its height.</summary>
    public float Aspect => Stage.Current.Viewport.PixelSize.X / Stage.Current.Viewport.PixelSize.Y;

    /// <summary>X and Y from 0 to 1 across the view, and Z the distance from the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        float depth = position.Z + Distance;
        float halfHeight = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector3(0.5f + position.X / (2 * halfHeight * Aspect), 0.5f + position.Y / (2 * halfHeight), depth);
    }
}
