namespace Quellory.Engine;

/// <summary>What can be added to a node: a component or a child node.</summary>
public interface IScenePart;
