namespace Quellory.Engine;

/// <summary>Authored data that belongs to no scene.</summary>
public abstract class Asset
{
    public required string Name { get; init; }

    public override string ToString() => Name;

    /// <summary>Called once, when the asset's folder is first loaded.</summary>
    protected internal virtual void OnLoaded() { }
}
