namespace Vendarine.Content;

/// <summary>A raised, glossy block: the body of a button, a title's ribbon. Its lowest few units are its edge.</summary>
public class Slab : Node
{
    public const float Depth = 5;

    public Slab(Place place, Tone tone, float radius = Metrics.ButtonRadius) : base(place)
    {
        Face = new Node(Place.Fill.Inset(0, 0, 0, Depth))
        {
            new Box(tone.Face, radius),
            new Box(Palette.Gloss, radius - 5).At(new Place(Vector2.Zero, new(1, 0.36f), new(6, 4), new(-6, 4))),
        };
        Add(new Box(tone.Edge, radius).At(Place.Fill.Inset(0, Depth, 0, 0)));
        Add(Face);
    }

    /// <summary>The top side, which carries the content.</summary>
    public Node Face { get; }
}
