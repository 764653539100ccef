using System.Collections.Frozen;

namespace Vendarine.Content;

/// <summary>The pictures below art/, by their path without the extension ("icons/cash"). Safe to use from any thread.</summary>
public static class Art
{
    private const string Folder = "art";
    private const string Extension = ".svg";

    // Pieces that are never drawn on their own.
    private const string PortraitKit = "portraits/";

    private static readonly FrozenDictionary<string, Sprite> s_Sprites = ContentFiles.In(Folder)
        .Select(file => new Sprite(file[(Folder.Length + 1)..^Extension.Length], () => ContentFiles.ReadText(file)))
        .Where(sprite => !sprite.Name.StartsWith(PortraitKit, StringComparison.Ordinal))
        .ToFrozenDictionary(sprite => sprite.Name);

    public static IEnumerable<string> Paths => s_Sprites.Keys;

    public static bool Exists(string path) => s_Sprites.ContainsKey(path);

    public static Sprite Get(string path) =>
        s_Sprites.GetValueOrDefault(path) ?? throw new FileNotFoundException($"{Folder}/{path}{Extension}: no such picture.");
}
