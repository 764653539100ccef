namespace Quellory.Engine;

public interface IHoverHandler : IPointerTarget
{
    /// <summary>Repeated while the pointer stays, so that a handler that was disabled meanwhile learns of it again.</summary>
    void OnHover(bool isOver);
}
