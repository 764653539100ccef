namespace Quellory.Engine;

/// <summary>Knows the scenes by name and swaps one for another between frames.</summary>
public sealed class SceneDirector(Stage stage)
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> m_Builders = [];
    private string? m_Pending;

    public string? CurrentName { get; private set; }

    /// <summary>Raised when a scene's objects are gone, before those of the next are created.</summary>
    public Signal Unloaded { get; } = new();

    /// <summary>Raised when the game says that the assets of earlier scenes are no longer needed.</summary>
    public Signal AssetsReleased { get; } = new();

    /// <param name="build">Builds the scene's top objects, anew for every load.</param>
    public void Register(string name, Func<IEnumerable<Node>> build) => m_Builders.Add(name, build);

    /// <summary>At the start of the next frame, replaces every object that is not kept across loads with the named scene.</summary>
    public void Load(string name) =>
        m_Pending = m_Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    public void ReleaseUnusedAssets() => AssetsReleased.Raise();

    internal void LoadPending()
    {
        if (m_Pending is not { } name)
            return;
        m_Pending = null;

        var objects = m_Builders[name]().ToList();
        if (CurrentName is not null)
        {
            foreach (var old in stage.Root.Children.Where(node => !node.IsKeptAcrossLoads).ToList())
                old.Destroy();
            stage.Guard(Unloaded, static signal => signal.Raise());
        }
        CurrentName = name;
        stage.Root.AddTogether(objects);
    }
}
