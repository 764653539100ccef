namespace Quellory;

/// <summary>A service of which the loaded scenes hold exactly one. It is found on first use, and again once it is destroyed.</summary>
public abstract class SingletonBehaviour<T> : Component where T : Component
{
    private static readonly RunLocal<T?> _instance = new(() => null);

    /// <summary>
    /// The service. A missing one gives a warning and null; that is a fault of the scene, so callers are not made to check.
    /// </summary>
    public static T Instance => (IsInstance ? _instance.Value : Search())!;

    /// <summary>Whether the service has been found before and still lives. This does not search.</summary>
    public static bool IsInstance => _instance.Value is { IsDestroyed: false };

    private static T? Search()
    {
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
            throw new InvalidOperationException($"{found.Count} {typeof(T).Name}s were found! Make sure to have only one at a time!");
        if (found.Count == 1)
            return _instance.Value = found[0];
        Log.Warning($"{typeof(T).Name} script cannot be found in the scene!!!");
        return null;
    }
}
