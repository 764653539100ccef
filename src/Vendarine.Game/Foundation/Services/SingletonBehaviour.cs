namespace Quellory;

/// <summary>A service of which the loaded scenes hold exactly one. It is found on first use, and again once it is destroyed.</summary>
public abstract class SingletonBehaviour<T> : Component where T : Component
{
    private static readonly RunLocal<T?> s_Instance = new(() => null);

    /// <summary>The service, where a missing one is a fault of the scene.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The service, or null and a warning.</summary>
    public static T? InstanceOrNull => s_Instance.Value is { IsDestroyed: false } known ? known : Search();

    /// <summary>Whether the service has been found before and still lives. This does not search.</summary>
    public static bool IsInstance => s_Instance.Value is { IsDestroyed: false };

    private static T? Search()
    {
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
            throw new InvalidOperationException($"{found.Count} {typeof(T).Name}s were found! Make sure to have only one at a time!");
        if (found.Count == 1)
            return s_Instance.Value = found[0];
        Log.Warning($"{typeof(T).Name} script cannot be found in the scene!!!");
        return null;
    }
}
