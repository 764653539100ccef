namespace Quellory.UI;

internal static class PictureRoots
{
    /// <summary>Leaves only the picture of one key active, and says whether that key has one.</summary>
    public static bool ShowOnly<TKey>(this IReadOnlyDictionary<TKey, Node> roots, TKey key)
    {
        var chosen = roots.GetValueOrDefault(key);
        foreach (var root in roots.Values)
            root.IsActive = root == chosen;
        return chosen is not null;
    }
}
