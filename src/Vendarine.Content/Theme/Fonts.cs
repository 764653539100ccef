namespace Vendarine.Content;

public static class Fonts
{
    public static readonly Font Text = Load("SemiBold");
    public static readonly Font Bold = Load("Bold");
    public static readonly Font Heavy = Load("ExtraBold");

    private static Font Load(string weight) => new(() => ContentFiles.Open($"fonts/OpenSans-{weight}.ttf"));
}
