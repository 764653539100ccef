/*
 * Measures and places a grid over the active children alone, so that inactive ones take no cell in
 * either the height or the arrangement.
 */
namespace Quellory.Engine;

/// <summary>Children in equal cells that share the node's width, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public required float CellHeight { get; init; }

    public override float PreferredWidth => Node.Rect.Width;

    public override float HeightFor(float width)
    {
        int count = 0;
        foreach (var child in Node.ChildSpan)
            count += child.IsActive ? 1 : 0;
        // Rounds up, so a part-filled row counts: 7 children in 3 columns give (7 + 2) / 3 = 3.
        int rows = (count + Columns - 1) / Columns;
        // Spacing lies only between rows, so one is taken off; with no rows, Max keeps -Spacing
        // from eating into the padding.
        return Math.Max(0, rows * (CellHeight + Spacing) - Spacing) + 2 * Padding.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        float cellWidth = (size.X - 2 * Padding.X - (Columns - 1) * Spacing) / Columns;
        int index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.IsActive)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            child.SetRect(new Rect(
                Padding.X + column * (cellWidth + Spacing), Padding.Y + row * (CellHeight + Spacing), cellWidth, CellHeight));
        }
    }
}
