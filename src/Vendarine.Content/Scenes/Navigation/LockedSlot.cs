/*
 * Shows a star to begin with and keeps a padlock inactive in the same place; HideContent holds
 * both pictures. The button goes to DownHudDisableBtn together with the tooltip panel that
 * BottomBar passes in, so no window is tied to this slot.
 */
namespace Vendarine.Content;

/// <summary>A place in the <see cref="BottomBar"/> that holds no screen yet.</summary>
public sealed class LockedSlot : Node
{
    public LockedSlot(ComingInfoPanel tooltip)
    {
        var button = new Button();
        var glow = new Box(Palette.Hover, Metrics.TileRadius);
        var picture = new Image(Icons.Star).At(Place.Center(56, 56));
        var padlock = new Image(Icons.Lock) { Color = Palette.InkSoftOnDark }.At(Place.Center(46, 46)).Inactive();
        var face = new Node { new Box(Palette.NightRaised, Metrics.TileRadius), glow, picture, padlock };
        Add([
            button,
            new DownHudDisableBtn { m_ComingInfoPanel = tooltip, m_SelfButton = button },
            new HideContent { m_HideContent = picture, m_SoonContent = padlock },
            new ButtonFeel(face, glow),
            new ButtonClickSound(),
            face,
        ]);
    }
}
