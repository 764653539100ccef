namespace Vendarine.Content;

/// <summary>How a manager looks: parts of the portrait kit by file name, and the colours ("#RRGGBB") to paint them.</summary>
/// <param name="Extras">Drawn over everything else, in this order.</param>
public sealed record Person(
    string Id,
    string Face,
    string Skin,
    string Hair,
    string HairColor,
    string Clothes,
    string ClothesColor,
    IReadOnlyList<string> Extras);
