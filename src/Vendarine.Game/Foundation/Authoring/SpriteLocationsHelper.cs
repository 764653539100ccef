namespace Quellory;

/// <summary>Marks an object for an editor's work on the worlds' pictures. It does nothing in the game.</summary>
public sealed class SpriteLocationsHelper : Component;
