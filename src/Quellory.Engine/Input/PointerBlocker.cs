namespace Quellory.Engine;

/// <summary>Keeps the pointer from what lies behind its node.</summary>
public sealed class PointerBlocker : Component, IPointerTarget;
