/*
 * Checks that a tap on a tab takes the list to that tab's end, where position 0 is the bottom and
 * 1 the top.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class TabScrollTests
{
    [Fact]
    public void EachTabJumpsToItsEnd_AlsoWhenItIsAlreadySelected()
    {
        Tab top = new("General/Bar/Managers"), bottom = new("General/Bar/Shop");
        var strip = new TabStrip(top, bottom);
        var list = new ScrollList(TabStrip.Below, [new Node(Place.Height(5000))]);
        var page = new Node { new TabScroll { m_ButtonsRoot = strip, m_Scroll = list.Area }, strip, list };
        using var game = HeadlessGame.Start(new HeadlessOptions { Scene = () => [page] });

        game.Tap(bottom);
        Assert.Equal(0, list.Area.VerticalNormalizedPosition);
        // Moves the list off its end while the bottom tab stays selected, so the next tap passes
        // only if a repeated tap scrolls too.
        list.Area.VerticalNormalizedPosition = 0.5f;
        game.Tap(bottom);
        Assert.Equal(0, list.Area.VerticalNormalizedPosition);
        game.Tap(top);
        Assert.Equal(1, list.Area.VerticalNormalizedPosition);
    }
}
