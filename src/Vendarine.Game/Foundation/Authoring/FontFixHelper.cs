namespace Quellory;

/// <summary>Marks an object for an editor's work on fonts. It does nothing in the game.</summary>
public sealed class FontFixHelper : Component;
