namespace Vendarine.Content;

/// <summary>The game as the platform runs it, with a window or without.</summary>
public static class VendarinePackage
{
    public static GamePackage Create() => new(
        GameContent.CanvasSize,
        [.. ContentFiles.In("text").Select(path => Path.GetFileNameWithoutExtension(path))],
        language => ContentFiles.Open($"text/{language}.json"),
        GameContent.Install);
}
