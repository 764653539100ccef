/*
 * Shares four font faces, each given a delegate that opens its .ttf file from the content.
 */
namespace Vendarine.Content;

public static class Fonts
{
    public static readonly Font Text = Load("OpenSans-SemiBold");
    public static readonly Font Bold = Load("OpenSans-Bold");
    public static readonly Font Heavy = Load("OpenSans-ExtraBold");
    public static readonly Font Narrow = Load("OpenSans_Condensed-Bold");

    /// <summary>
    /// Narrow is not in this list, so it gets no preloading here.
    /// </summary>
    public static void Preload() => Array.ForEach([Text, Bold, Heavy], font => font.Preload());

    private static Font Load(string face) => new(() => ContentFiles.Open($"fonts/{face}.ttf"));
}
