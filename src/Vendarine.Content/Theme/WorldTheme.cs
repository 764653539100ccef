namespace Vendarine.Content;

/// <summary>What one world looks like.</summary>
/// <param name="ArtName">The name that its pictures share.</param>
/// <param name="Sky">The colour at the top edge of its backdrop.</param>
/// <param name="Accent">For text and marks on a light ground.</param>
public sealed record WorldTheme(string ArtName, Color Sky, Color Accent)
{
    public static readonly WorldTheme Town = new("town", Color.Hex(0x8FDBF0), Color.Hex(0x1F5F84));
    public static readonly WorldTheme Ventures = new("ventures", Color.Hex(0xC9B8FF), Color.Hex(0x4B3F8F));
    public static readonly WorldTheme Empire = new("empire", Color.Hex(0xFFD08A), Color.Hex(0x8A4520));

    public Sprite Backdrop => Art.Get($"backdrops/{ArtName}");
    public Sprite Ground => Art.Get($"backdrops/{ArtName}-ground");
    public Sprite Emblem => Art.Get($"worlds/{ArtName}");
    public Sprite Banner => Art.Get($"worlds/{ArtName}-banner");

    public static WorldTheme Of(LocationName world) => world switch
    {
        LocationName.OwnBusiness => Ventures,
        LocationName.ConstructionEmpire => Empire,
        _ => Town,
    };

    /// <summary>For a registered window: keeps the image on the same node showing a picture of the current world.</summary>
    public static LocationUiElement_Image Skin(Func<WorldTheme, Sprite> picture) =>
        new() { Loc1Sprite = picture(Town), Loc2Sprite = picture(Ventures), Loc3Sprite = picture(Empire) };

    /// <summary>For a registered window: keeps the label on the same node in the current world's accent.</summary>
    public static LocationUiElement_Text AccentSkin() =>
        new() { Loc1TextColor = Town.Accent, Loc2TextColor = Ventures.Accent, Loc3TextColor = Empire.Accent };
}
