namespace Quellory.Engine;

/// <summary>Confines the children of its node to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
