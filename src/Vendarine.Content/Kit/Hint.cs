namespace Vendarine.Content;

/// <summary>An entry of a column that explains something in a line or two, beside a small picture.</summary>
public sealed class Hint : Node
{
    public Hint(Sprite picture, string term) : base(Place.Height(50)) => Add([
        new Image(picture).At(Place.MiddleLeft(8, 42, 42)),
        new Caption(Place.Fill.Inset(62, 0, 6, 0), TextStyles.Detail, term, Alignment.Start, wraps: true),
    ]);
}
