namespace Quellory;

/// <summary>Marks an object for an editor's trials of a picture's tint. It does nothing in the game.</summary>
public sealed class TestSpriteColor : Component;
