/*
 * Sets a picture over rays at the left of a fixed-height card, with a heading and wrapped text to
 * its right.
 */
namespace Vendarine.Content;

/// <summary>Opens a page by saying what its goods are for.</summary>
public sealed class IntroCard : Card
{
    /// <summary>
    /// Clears the rays, which end at 8 + 140 = 148.
    /// </summary>
    private const float TextLeft = 156;

    /// <summary>
    /// Both images centre on 78: 8 + 70 and 24 + 54.
    /// </summary>
    public IntroCard(Sprite picture, string headingTerm, string textTerm) : base(Place.Height(152), Tone.Mode.Edge) => Add([
        new Image(Icons.Rays) { Color = Palette.Sunbeam }.At(Place.MiddleLeft(8, 140, 140)),
        new Image(picture).At(Place.MiddleLeft(24, 108, 108)),
        new Caption(Place.Top(14, 34).Inset(TextLeft, 0, 16, 0), TextStyles.Heading.Light(), headingTerm, Alignment.Start),
        new Caption(Place.Fill.Inset(TextLeft, 48, 16, 12), TextStyles.Detail.Light(), textTerm, Alignment.Start, wraps: true),
    ]);
}
