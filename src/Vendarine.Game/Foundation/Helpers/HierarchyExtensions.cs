namespace Quellory.Extensions;

/// <summary>Finds components below a node, never on it. When there are none, the result is null rather than empty.</summary>
public static class HierarchyExtensions
{
    public static T[]? GetComponentsOnlyInChildren<T>(this Node parent, bool isRecursive) where T : class =>
        isRecursive ? parent.GetComponentsOnlyInChildren_Recursive<T>() : parent.GetComponentsOnlyInChildren_NonRecursive<T>();

    /// <summary>One from each direct child that has one, active or not.</summary>
    public static T[]? GetComponentsOnlyInChildren_NonRecursive<T>(this Node parent) where T : class => Collect<T>(parent.Children);

    /// <summary>One from each active descendant that has one.</summary>
    public static T[]? GetComponentsOnlyInChildren_Recursive<T>(this Node parent) where T : class => Collect<T>(ActiveBelow(parent));

    private static IEnumerable<Node> ActiveBelow(Node parent) =>
        parent.Children.Where(child => child.IsActive).SelectMany(child => ActiveBelow(child).Prepend(child));

    private static T[]? Collect<T>(IEnumerable<Node> nodes) where T : class =>
        nodes.Select(node => node.Get<T>()).OfType<T>().ToArray() is { Length: > 0 } found ? found : null;
}
