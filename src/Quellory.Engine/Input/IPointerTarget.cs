namespace Quellory.Engine;

/// <summary>
/// A component that stops the pointer over its node. An event goes to the nearest handler of its kind at or above the
/// topmost such node. Graphics alone let the pointer through.
/// </summary>
public interface IPointerTarget;
