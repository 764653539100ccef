namespace Quellory.Engine;

public interface IWheelHandler : IPointerTarget
{
    /// <summary>The delta is the way that content should move: downwards for a turn away from the player.</summary>
    void OnWheel(PointerEvent pointer);
}
