namespace Quellory.Engine;

/// <summary>Hears of every press at or below its node, and takes it over once the pointer has moved a little.</summary>
public interface IDragHandler : IPressHandler
{
    void OnDrag(PointerEvent pointer);
}
