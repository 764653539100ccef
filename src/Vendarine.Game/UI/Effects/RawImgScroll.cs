namespace Quellory.UI;

/// <summary>Drifts the tiled image on its node sideways, in real time.</summary>
public sealed class RawImgScroll : Component, IPerFrame
{
    private TiledImage m_Image = null!;

    /// <summary>Tiles a second.</summary>
    public float SpeedXOffSet { get; init; } = -0.75f;

    public float XTile { get; init; } = 8;

    public float YTile { get; init; } = 1;

    public float YOffset { get; init; } = 0.023f;

    public void OnFrame()
    {
        if (Node.IsShown)
            m_Image.TextureRect = new Rect((float)(SpeedXOffSet * GameTime.Real), YOffset, XTile, YTile);
    }

    protected override void OnCreate() => m_Image = Node.Require<TiledImage>();
}
