namespace Vendarine.Content;

/// <summary>A picture on a pastel tile, with a round badge at its corner.</summary>
internal sealed class PurchasePicture(Sprite picture, Color tile, Sprite badge)
{
    public Image Image { get; } = new(picture);

    public static PurchasePicture Of(CompanyData company, Sprite badge) => new(company.Icon, CompanyCatalog.TileColor(company), badge);

    public Node At(Place place) => new(place)
    {
        new Box(tile, Metrics.TileRadius),
        Image.At(Place.Fill.Inset(4)),
        new Node(Place.BottomRight(-14, -5, 38, 38)) { new Box(Palette.Card, Box.Round), new Image(badge).At(Place.Fill.Inset(4)) },
    };
}
