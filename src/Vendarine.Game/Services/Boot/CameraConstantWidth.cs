namespace Quellory;

/// <summary>Fits the camera on its node, once, so that the designed width stays in view on a screen of another shape.</summary>
public sealed class CameraConstantWidth : Component
{
    private Camera componentCamera = null!;
    private float initialSize;
    private float targetAspect;
    private float initialFov;
    private float horizontalFov = 120;

    /// <summary>The designed shape, width by height.</summary>
    public Vector2 AspectRatio { get; init; } = new(9, 18);

    /// <summary>From 0, which keeps the designed width, to 1, which keeps the designed height.</summary>
    public float WidthOrHeight { get; set; }

    /// <summary>Has no effect: a later change of shape is followed only by a call of <see cref="Refresh"/>.</summary>
    public bool NeedUpdate { get; init; }

    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(hFovInDeg) / 2) / aspectRatio));

    public void Refresh()
    {
        float blend = Math.Clamp(WidthOrHeight, 0, 1);
        float aspect = componentCamera.Aspect;
        if (componentCamera.IsOrthographic)
            componentCamera.OrthographicSize = float.Lerp(initialSize * targetAspect / aspect, initialSize, blend);
        else
            componentCamera.FieldOfView = float.Lerp(CalcVerticalFov(horizontalFov, aspect), initialFov, blend);
    }

    protected override void OnStart()
    {
        componentCamera = Node.Require<Camera>();
        initialSize = componentCamera.OrthographicSize;
        targetAspect = AspectRatio.X / AspectRatio.Y;
        initialFov = componentCamera.FieldOfView;
        horizontalFov = CalcVerticalFov(initialFov, 1 / targetAspect);
        Refresh();
    }
}
