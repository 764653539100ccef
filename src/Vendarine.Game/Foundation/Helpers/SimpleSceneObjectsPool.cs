namespace Quellory;

/// <summary>Clones of a template, each free again once it is inactive. The pool never shrinks.</summary>
/// <param name="template">A component on a node that was built with <see cref="Node.FromBlueprint"/>.</param>
public sealed class SimpleSceneObjectsPool<T>(T template, Node root) where T : Component
{
    private readonly T m_Template = template;
    private readonly List<T> m_Objects = [];
    private readonly Node m_Root = root;

    /// <summary>An inactive object; the caller takes it by activating it.</summary>
    public T GetObject() => m_Objects.Find(item => !item.Node.IsActiveInHierarchy) ?? AddObject();

    public T AddObject()
    {
        var clone = m_Template.Node.Clone(m_Root);
        clone.Name = typeof(T).Name + m_Objects.Count;
        var item = clone.Require<T>();
        m_Objects.Add(item);
        clone.IsActive = false;
        return item;
    }
}
