namespace Quellory.Engine;

/// <summary>The pointer at one moment.</summary>
/// <param name="Position">On the canvas.</param>
/// <param name="PixelPosition">In pixels from the canvas's top left corner.</param>
/// <param name="Delta">The way since the last event of a drag, or the turn of the wheel, in canvas units. Y grows downwards.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PixelPosition, Vector2 Delta);
