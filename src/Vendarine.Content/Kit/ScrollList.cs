namespace Vendarine.Content;

/// <summary>A column of rows that scrolls behind its window, with a thin mark of the position at its side.</summary>
public sealed class ScrollList : Node
{
    public ScrollList(Place place, IEnumerable<Node?> rows, float spacing = Metrics.Gap, Color? thumbColor = null) : base(place)
    {
        var thumb = new Box(thumbColor ?? Palette.Shadow, Box.Round).At(Place.Top(0, 0));
        Content = Stack.Column(spacing, new Vector2(Metrics.Margin, 10), rows);
        Area = new ScrollArea { Content = Content, Thumb = thumb };
        Add([new Mask(), Area, Content, new Node(Place.Right(4, 5).Inset(0, 12)) { thumb }]);
    }

    public ScrollArea Area { get; }

    /// <summary>The parent of the rows.</summary>
    public Node Content { get; }
}
