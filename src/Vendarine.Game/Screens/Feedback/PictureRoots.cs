namespace Quellory.UI;

internal static class PictureRoots
{
    /// <summary>Leaves only the picture of one key active, and says whether that key has one.</summary>
    public static bool ShowOnly<TKey>(TKey key, Func<TKey, Node?> rootOf) where TKey : struct, Enum
    {
        var chosen = rootOf(key);
        foreach (var root in Enum.GetValues<TKey>().Select(rootOf))
            root?.IsActive = root == chosen;
        return chosen is not null;
    }
}
