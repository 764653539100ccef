namespace Quellory.Engine;

/// <summary>The running components that take one kind of frame callback, in the order in which they were first enabled.</summary>
internal sealed class CallList<T>(Stage stage, Action<T> call) where T : class
{
    private readonly List<(Component Component, T Target)> m_Entries = [];

    public void Offer(Component component)
    {
        if (component is T target)
            m_Entries.Add((component, target));
    }

    public void Call()
    {
        bool hasDestroyed = false;
        for (int i = 0; i < m_Entries.Count; i++)
        {
            var (component, target) = m_Entries[i];
            if (component.IsRunning && stage.Runs(component))
                stage.Guard(target, call);
            hasDestroyed |= component.IsDestroyed;
        }
        if (hasDestroyed)
            m_Entries.RemoveAll(static entry => entry.Component.IsDestroyed);
    }
}
