namespace Vendarine.Content;

/// <summary>Tabs side by side in a sunken track, at the top of a sheet's body. They are its only children.</summary>
public sealed class TabStrip : Node
{
    public const float Height = 56;

    public TabStrip(params IEnumerable<Tab> tabs) : base(Place.Top(0, Height).Inset(Metrics.Margin, 0)) =>
        Add([new Box(Palette.SheetWell, 18), new RowLayout { Spacing = 4, Padding = new Vector2(4) }, .. tabs]);

    /// <summary>The room below the strip.</summary>
    public static Place Below => Place.Fill.Inset(0, Height + 6, 0, 0);
}
