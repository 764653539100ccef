/*
 * Lays out a 360 by 300 ad from top to bottom: the picture on a disc, the company name, the
 * slogan.
 */
namespace Vendarine.Content;

public sealed class RectangleAdView : InlineAdView
{
    public RectangleAdView() : base(new Vector2(360, 300)) => Add([
        new Box(Palette.Card, Box.Round).At(Place.TopCenter(20, 170, 170)).With(Picture.At(Place.Center(124, 124))),
        Company.At(Place.Top(198, 30).Inset(16, 0)),
        Slogan.At(Place.Fill.Inset(24, 230, 24, 16)),
    ]);
}
