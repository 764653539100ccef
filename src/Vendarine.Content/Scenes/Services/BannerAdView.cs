/*
 * Lays out a 440 by 76 ad as a strip, with the company name and slogan right of the picture.
 */
namespace Vendarine.Content;

public sealed class BannerAdView : InlineAdView
{
    public BannerAdView() : base(new Vector2(440, 76)) => Add([
        Picture.At(Place.MiddleLeft(14, 62, 62)),
        Company.At(Place.Top(9, 28).Inset(84, 0, 14, 0)),
        Slogan.At(Place.Fill.Inset(84, 36, 14, 8)),
    ]);
}
