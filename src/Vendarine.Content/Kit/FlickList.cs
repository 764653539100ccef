namespace Vendarine.Content;

/// <summary>A list that is scrolled by a <see cref="ScrollVertical"/>: a flick carries it a few rows, and it stops short.</summary>
public sealed class FlickList : ListWindow
{
    public FlickList(Place place, IEnumerable<Node?> rows, float spacing = Metrics.Gap, Color? thumbColor = null)
        : base(place, rows, spacing, thumbColor)
    {
        Add(Scroll = new ScrollVertical { viewport = this, content = Content });
        Scroll.onValueChanged.Listen(Scroll, () => Scroll.PlaceThumb(Thumb));
    }

    public ScrollVertical Scroll { get; }
}
