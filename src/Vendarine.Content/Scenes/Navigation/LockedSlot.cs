namespace Vendarine.Content;

/// <summary>A place in the <see cref="BottomBar"/> that holds no screen yet.</summary>
public sealed class LockedSlot : Node
{
    public LockedSlot(ComingInfoPanel tooltip)
    {
        var button = new Button();
        var glow = new Box(Palette.Hover, Metrics.TileRadius);
        var face = new Node
        {
            new Box(Palette.NightRaised, Metrics.TileRadius),
            glow,
            new Image(Icons.Lock) { Color = Color.White.WithAlpha(0.6f) }.At(Place.Center(46, 46)),
        };
        Add([
            button,
            new DownHudDisableBtn { m_ComingInfoPanel = tooltip, m_SelfButton = button },
            new ButtonFeel(face, glow),
            new ButtonClickSound(),
            face,
        ]);
    }
}
