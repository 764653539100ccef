namespace Quellory;

/// <summary>A scratch pad for an editor's check of which characters a text needs. It does nothing in the game.</summary>
public sealed class FontHelper : Component
{
    public bool Check { get; set; }

    public string Text { get; set; } = "";

    public string ResultString { get; set; } = "";

    public string ResultCodes { get; set; } = "";

    public HashSet<char> Characters { get; } = [];
}
