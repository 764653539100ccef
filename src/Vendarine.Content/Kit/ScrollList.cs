namespace Vendarine.Content;

/// <summary>A list that is scrolled by a <see cref="ScrollArea"/>, with long, smooth glides.</summary>
public sealed class ScrollList : ListWindow
{
    public ScrollList(Place place, IEnumerable<Node?> rows, float spacing = Metrics.Gap, Color? thumbColor = null)
        : base(place, rows, spacing, thumbColor)
    {
        Add(Area = new ScrollArea { Content = Content, Thumb = Thumb });
    }

    public ScrollArea Area { get; }
}
