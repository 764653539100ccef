namespace Quellory.UI;

/// <summary>Gives an image the picture of the world on screen.</summary>
public sealed class LocationUiElement_Image : Component, ILocationUiElement
{
    public required Sprite Loc1Sprite { get; init; }
    public required Sprite Loc2Sprite { get; init; }
    public required Sprite Loc3Sprite { get; init; }

    /// <summary>When not set, the image on the same object.</summary>
    public Image? m_Img { private get; init; }

    public void SetLocation(LocationName location) =>
        (m_Img ?? Node.Require<Image>()).Sprite = location.Pick(Loc1Sprite, Loc2Sprite, Loc3Sprite);
}
