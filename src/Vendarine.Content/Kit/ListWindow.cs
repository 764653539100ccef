namespace Vendarine.Content;

/// <summary>
/// A column of rows behind a window, with a thin mark of the position at its side. A subclass adds what scrolls it.
/// </summary>
public abstract class ListWindow : Node
{
    protected ListWindow(Place place, IEnumerable<Node?> rows, float spacing, Color? thumbColor) : base(place)
    {
        Thumb = new Box(thumbColor ?? Palette.Shadow, Box.Round).At(Place.Top(0, 0));
        Content = Stack.Column(spacing, new Vector2(Metrics.Margin, 10), rows);
        Add([new Mask(), Content, new Node(Place.Right(4, 5).Inset(0, 12)) { Thumb }]);
    }

    /// <summary>The parent of the rows.</summary>
    public Node Content { get; }

    protected Node Thumb { get; }
}
