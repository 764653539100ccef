namespace Quellory.UI;

/// <summary>Hands two values that an animation drives to the material of the graphic on its node.</summary>
public sealed class ControlPropertyForAnim : Component, IPerFrame
{
    public const string LINE_POSITION = "_TestLinePosition";
    public const string BLEND_ALPHA = "_BlendAlpha";

    private Graphic m_Graphic = null!;

    public float targetTime { get; set; }

    public float blendAlpha { get; set; } = 1;

    public void OnFrame()
    {
        m_Graphic.Material?.SetFloat(LINE_POSITION, targetTime);
        m_Graphic.Material?.SetFloat(BLEND_ALPHA, blendAlpha);
    }

    protected override void OnStart() => m_Graphic = Node.Require<Graphic>();
}
