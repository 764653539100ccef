namespace Quellory.Engine;

public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}
