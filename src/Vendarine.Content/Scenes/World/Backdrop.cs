namespace Vendarine.Content;

/// <summary>A world's sky, skyline and ground, out to the edges of any window.</summary>
public sealed class Backdrop : Node
{
    public Backdrop(WorldTheme theme)
    {
        var wide = Place.Everywhere;
        Add([
            new Box(theme.Sky).At(wide with { AnchorMax = Vector2.UnitX, OffsetMax = wide.OffsetMax with { Y = 0 } }),
            new TiledImage(theme.Ground) { KeepsTileSize = true }.At(wide with { OffsetMin = wide.OffsetMin with { Y = Metrics.Horizon - 2 } }),
            new TiledImage(theme.Backdrop) { KeepsTileSize = true }.At(Place.Top(0, Metrics.Horizon).Inset(wide.OffsetMin.X, 0)),
        ]);
    }
}
