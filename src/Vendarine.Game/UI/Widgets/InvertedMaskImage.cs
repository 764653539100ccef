namespace Quellory.UI;

/// <summary>An image that shows only outside the mask of its node's parent: a sheet with a hole in it.</summary>
public sealed class InvertedMaskImage(Sprite? sprite = null) : Image(sprite)
{
    private Material? m_Original;
    private Material? m_Inverted;

    public override Material RenderMaterial
    {
        get
        {
            if (m_Inverted is null || m_Original != Material)
                (m_Original, m_Inverted) = (Material, (Material ?? new Material()).Copy(MaskTest.NotEqual));
            return m_Inverted;
        }
    }
}
