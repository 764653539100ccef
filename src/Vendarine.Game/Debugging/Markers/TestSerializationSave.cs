namespace Quellory;

/// <summary>Marks an object for an editor's trials of saving. It does nothing in the game.</summary>
public sealed class TestSerializationSave : Component;
