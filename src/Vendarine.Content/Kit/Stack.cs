namespace Vendarine.Content;

/// <summary>Columns and rows for use in initialisers.</summary>
public static class Stack
{
    /// <summary>A column as wide as its parent and as high as its entries.</summary>
    public static Node Column(float spacing, params IEnumerable<Node?> entries) => Column(spacing, Vector2.Zero, entries);

    /// <inheritdoc cref="Column(float, IEnumerable{Node})"/>
    public static Node Column(float spacing, Vector2 padding, params IEnumerable<Node?> entries) => new(Place.Height(0))
    {
        new ColumnLayout { Spacing = spacing, Padding = padding },
        new SizeFitter { Vertical = FitMode.PreferredSize },
        entries,
    };

    /// <summary>A centred row. Entries that fill their parent share the room that is left.</summary>
    public static Node Row(Place place, float spacing, params IEnumerable<Node?> entries) =>
        new(place) { new RowLayout { Spacing = spacing, Alignment = 0.5f }, entries };
}
