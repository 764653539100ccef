using System.Collections;
using System.Runtime.InteropServices;

namespace Quellory.Engine;

/// <summary>
/// A scene object: a rectangle in its parent, with components and children. Scenes are written as nested collection
/// initialisers of nodes and components. Children are drawn in order, above their parent's own graphics.
/// </summary>
public partial class Node(Place place, string name = "") : IScenePart, IEnumerable
{
    private readonly List<Node> m_Children = [];
    private readonly List<Component> m_Components = [];
    private Func<Node>? m_Blueprint;
    private bool m_OwesCallbacks;

    /// <summary>A node that fills its parent.</summary>
    public Node(string name = "") : this(Place.Fill, name) { }

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The node's own switch. An inactive node, and all below it, is not drawn, laid out, hit or called.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            InvalidatePaint();
            SyncActivity();
        }
    } = true;

    /// <summary>On the stage, with this node and all its ancestors active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(m_Children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(m_Components);

    internal bool IsKeptAcrossLoads { get; private set; }

    /// <summary>Builds a node that remembers how it was built, and so can be cloned.</summary>
    public static Node FromBlueprint(Func<Node> blueprint)
    {
        var node = blueprint();
        node.m_Blueprint = blueprint;
        return node;
    }

    /// <summary>Adds a component or a last child. Null is skipped, so that an initialiser can hold optional parts.</summary>
    public void Add(IScenePart? part)
    {
        if (part is Node child)
        {
            Adopt(child);
            child.SyncActivity();
        }
        else if (part is Component component)
        {
            component.AttachTo(this);
            m_Components.Add(component);
            NoteRole(component);
            if (IsActiveInHierarchy)
                component.SyncWithNode();
        }
    }

    public void Add(IEnumerable<IScenePart?> parts)
    {
        foreach (var part in parts)
            Add(part);
    }

    public Node With(params IEnumerable<IScenePart?> parts)
    {
        Add(parts);
        return this;
    }

    /// <summary>For initialisers: this node, switched off.</summary>
    public Node Inactive()
    {
        IsActive = false;
        return this;
    }

    /// <summary>A fresh node from this one's blueprint, as the last child of <paramref name="parent"/>.</summary>
    public Node Clone(Node parent)
    {
        var clone = FromBlueprint(m_Blueprint ?? throw new InvalidOperationException("Only a node built from a blueprint can be cloned."));
        parent.Add(clone);
        return clone;
    }

    /// <summary>Keeps the top object that holds this node when another scene is loaded.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent?.Parent is null)
            IsKeptAcrossLoads = true;
        else
            Parent.KeepAcrossLoads();
    }

    /// <summary>Disables, then destroys, this node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActive = false;
        DestroyTree();
        Parent?.NoteRemoved(this);
        Parent?.m_Children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name != "" ? Name : m_Components.LastOrDefault()?.GetType().Name ?? GetType().Name;

    IEnumerator IEnumerable.GetEnumerator() => m_Children.GetEnumerator();

    internal static Node CreateRoot(Vector2 size) => new("Root") { IsActiveInHierarchy = true, Rect = Rect.OfSize(size) };

    /// <summary>Adds several children so that all of them are there, and active, before the first is created.</summary>
    internal void AddTogether(IReadOnlyList<Node> children)
    {
        foreach (var child in children)
        {
            Adopt(child);
            child.MarkActivity();
        }
        foreach (var child in children)
            child.NotifyActivity();
    }

    private void Adopt(Node child)
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"{child} already has a parent.");
        child.Parent = this;
        m_Children.Insert(IndexByOrder(child), child);
        child.InvalidateLayout();
        child.InvalidatePaint();
    }

    private int IndexByOrder(Node child)
    {
        int index = m_Children.Count;
        while (index > 0 && (m_Children[index - 1].Canvas?.Order ?? 0) > (child.Canvas?.Order ?? 0))
            index--;
        return index;
    }

    private void SyncActivity()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    private bool MarkActivity()
    {
        bool isActive = IsActive && !IsDestroyed && Parent is { IsActiveInHierarchy: true };
        if (isActive == IsActiveInHierarchy)
            return false;
        IsActiveInHierarchy = isActive;
        m_OwesCallbacks = true;
        foreach (var child in m_Children)
            child.MarkActivity();
        return true;
    }

    // By index: a callback may add to either list, and may destroy children.
    private void NotifyActivity()
    {
        if (!m_OwesCallbacks)
            return;

        m_OwesCallbacks = false;
        for (int i = 0; i < m_Components.Count; i++)
            m_Components[i].SyncWithNode();
        for (int i = 0; i < m_Children.Count; i++)
        {
            var child = m_Children[i];
            child.NotifyActivity();

            // The children have moved: start over. Those that were told already owe nothing.
            if (i >= m_Children.Count || m_Children[i] != child)
                i = -1;
        }
    }

    // Over copies, for the same reason.
    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var component in m_Components.ToArray())
            component.Destroy();
        foreach (var child in m_Children.ToArray())
            child.DestroyTree();
    }
}
