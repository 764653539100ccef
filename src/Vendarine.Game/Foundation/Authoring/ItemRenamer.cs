namespace Quellory;

/// <summary>Marks an object for an editor's work on names. It does nothing in the game.</summary>
public sealed class ItemRenamer : Component;
