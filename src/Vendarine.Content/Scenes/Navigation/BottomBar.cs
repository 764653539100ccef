/*
 * Lays out the screen buttons and a locked slot in one row over a pointer-blocking background. The
 * buttons exist before the constructor body runs; the slot is made inside it because it needs the
 * tooltip's panel.
 */
namespace Vendarine.Content;

/// <summary>The row of buttons that open a world's screens.</summary>
public sealed class BottomBar : Node
{
    public BottomBar() : base(Place.Bottom(0, Metrics.BottomBarHeight), "Bar")
    {
        var tooltip = new ComingSoonTip();
        Locked = new LockedSlot(tooltip.Panel);
        // Serves as the inset on the left, right and bottom, so the background runs on past the
        // bar there, while the 0 keeps its top edge.
        var beyond = Place.Everywhere.OffsetMin.X;
        Add([
            new Box(Palette.Night).At(Place.Fill.Inset(beyond, 0, beyond, beyond)).With(new PointerBlocker()),
            Stack.Row(Place.Fill.Inset(4, 8), 8, Managers, Upgrades, Unlocks, Worlds, Shop, Locked),
            tooltip,
        ]);
    }

    public BarButton Managers { get; } = new(Icons.Manager, "General/Bar/Managers");

    public BarButton Upgrades { get; } = new(Icons.Upgrade, "General/Bar/Upgrades");

    public BarButton Unlocks { get; } = new(Icons.Trophy, "General/Unlocks/UNLOCKS");

    public BarButton Worlds { get; } = new(Icons.Globe, "General/Bar/Worlds");

    public BarButton Shop { get; } = new(Icons.Shop, "General/Bar/Shop");

    public LockedSlot Locked { get; }
}
