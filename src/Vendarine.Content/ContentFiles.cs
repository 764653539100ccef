using System.Collections.Frozen;

namespace Vendarine.Content;

/// <summary>The authored files that travel inside this assembly, by their path in the project ("art/icons/cash.svg").</summary>
public static class ContentFiles
{
    private static readonly FrozenDictionary<string, string> s_Resources = typeof(ContentFiles).Assembly
        .GetManifestResourceNames()
        .ToFrozenDictionary(name => name.Replace('\\', '/'));

    public static bool Exists(string path) => s_Resources.ContainsKey(path);

    /// <summary>The paths of every file below a folder, in alphabetical order.</summary>
    public static IEnumerable<string> In(string folder) =>
        s_Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => s_Resources.TryGetValue(path, out var name)
        ? typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"{path}: no such content file.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
