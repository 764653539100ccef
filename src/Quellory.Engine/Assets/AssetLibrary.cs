namespace Quellory.Engine;

/// <summary>Assets by resource folder. A folder is loaded on first use and then kept for the run.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Lazy<Asset[]>> m_Folders = [];

    public void Register(string folder, Func<IEnumerable<Asset>> load) => m_Folders.Add(folder, new Lazy<Asset[]>(() =>
    {
        Asset[] assets = [.. load()];
        foreach (var asset in assets)
            asset.OnLoaded();
        return assets;
    }));

    /// <summary>Every asset of a type in a folder; none when there is no such folder.</summary>
    public T[] LoadAll<T>(string folder) where T : Asset =>
        m_Folders.TryGetValue(folder, out var assets) ? [.. assets.Value.OfType<T>()] : [];
}
