namespace Quellory.Engine;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press has ended: by release, or because it has become a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer);
}
