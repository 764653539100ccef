namespace Quellory.Engine;

// Finding components by type. Searches go in hierarchy order: a node's own components, then each child's in turn.
public partial class Node
{
    /// <summary>The first component of a type on this very node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where a missing component is a fault of the scene.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} component was not found on {this}.");

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in m_Children)
        {
            if ((includeInactive || child.IsActive) && child.Find<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this node or below it, active or not, where none is a fault of the scene.</summary>
    public T Locate<T>() where T : class =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{typeof(T).Name} was not found under {this}.");

    /// <summary>Every component of a type on this node or below it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node and every node below it, inactive ones included.</summary>
    public IEnumerable<Node> Subtree() => m_Children.SelectMany(child => child.Subtree()).Prepend(this);

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in m_Children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(matches, includeInactive);
        }
    }
}
