namespace Quellory.Engine;

/// <summary>Finds components among all loaded objects, those kept across loads included.</summary>
public static class Scene
{
    public static T? Find<T>(bool includeInactive = false) where T : class => Stage.Current.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.Current.Root.FindAll<T>(includeInactive);

    /// <summary>The first component of a type, active or not, where none is a fault of the scene.</summary>
    public static T Locate<T>() where T : class => Stage.Current.Root.Locate<T>();
}
