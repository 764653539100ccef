namespace Quellory;

/// <summary>Fits the camera on its node, once, so that the designed width stays in view on a screen of another shape.</summary>
public sealed class CameraConstantWidth : Component
{
    private Camera m_Camera = null!;
    private float m_InitialSize;
    private float m_TargetAspect;
    private float m_InitialFov;
    private float m_HorizontalFov = 120;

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
        if (m_Camera.IsOrthographic)
            m_Camera.OrthographicSize = float.Lerp(m_InitialSize * m_TargetAspect / m_Camera.Aspect, m_InitialSize, blend);
        else
            m_Camera.FieldOfView = float.Lerp(CalcVerticalFov(m_HorizontalFov, m_Camera.Aspect), m_InitialFov, blend);
    }

    protected override void OnStart()
    {
        m_Camera = Node.Require<Camera>();
        m_InitialSize = m_Camera.OrthographicSize;
        m_TargetAspect = AspectRatio.X / AspectRatio.Y;
        m_InitialFov = m_Camera.FieldOfView;
        m_HorizontalFov = CalcVerticalFov(m_InitialFov, 1 / m_TargetAspect);
        Refresh();
    }
}
