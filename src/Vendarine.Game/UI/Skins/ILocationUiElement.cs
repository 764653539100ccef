namespace Quellory.UI;

/// <summary>A part of a registered window that takes on the look of the world on screen.</summary>
public interface ILocationUiElement
{
    void SetLocation(LocationName location);
}
