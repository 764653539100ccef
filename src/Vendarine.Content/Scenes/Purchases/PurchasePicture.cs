namespace Vendarine.Content;

/// <summary>The tile at the left of a <see cref="PurchaseRow"/>, with a round badge at its corner.</summary>
internal sealed class PurchasePicture : Node
{
    public const float Size = 84;

    public PurchasePicture(Sprite picture, Color color, Sprite badge) : base(Place.MiddleLeft(10, Size, Size))
    {
        var tile = new IconTile(Place.Fill, picture, color);
        Image = tile.Image;
        Add([
            tile,
            new Box(Palette.Card, Box.Round).At(Place.BottomRight(-14, -5, 38, 38)).With(new Image(badge).At(Place.Fill.Inset(4))),
        ]);
    }

    public Image Image { get; }

    public static PurchasePicture Of(CompanyData company, Sprite badge) => new(company.Icon, CompanyCatalog.TileColor(company), badge);
}
