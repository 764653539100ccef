namespace Quellory.Engine;

public interface IClickHandler : IPointerTarget
{
    /// <summary>Pressed and released over this handler, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}
