/*
 * Checks how UiController looks up windows and reports whether any is showing, and how an animated
 * panel shows and hides.
 */
namespace Vendarine.Game.Tests;

public sealed class WindowTests
{
    [Fact]
    public void EveryKindOfWindowIsRegistered_AndFoundOnlyByItsExactClass()
    {
        using var game = HeadlessGame.StartInWorld();
        var windows = UiController.Instance;

        Assert.All(Enum.GetValues<WindowType>(), type => Assert.Equal(type, windows.GetWindow(type).WindowType));
        // WindowBase is a base class of windows, so a lookup that accepted derived classes would
        // return one instead of throwing.
        Assert.Equal("Get window error!", Assert.Throws<InvalidOperationException>(windows.GetWindow<WindowBase>).Message);

        Assert.True(windows.IsAllWindowsInvisible());
        windows.GetWindow<BuyHardPopup>().Show();
        Assert.False(windows.IsAllWindowsInvisible());
    }

    [Fact]
    public void AnAnimatedPanelLetsGoOfThePointerAtOnce_ButOnlyAnImmediateHideIsAnnounced()
    {
        using var game = BareGame.Start();
        var (panel, group, animator) = (new UIPanelAnimated(), new TransparencyGroup(), new Animator());
        game.Stage.Root.Add(new Node { group, animator, panel });
        List<bool> announced = [];
        panel.OnVisibleChanged.ListenForever(announced.Add);

        panel.Show();
        panel.Show();
        panel.Hide();
        // Hide already makes the panel invisible to callers and frees the pointer, while the
        // opacity is still 1 and the animator still runs.
        Assert.Equal((false, false, 1f, true), (panel.IsVisible, group.BlocksPointer, group.Opacity, animator.Enabled));
        // The second Show is announced again although the panel was already visible, and Hide has
        // added nothing.
        Assert.Equal([true, true], announced);

        panel.HideImmediate();
        Assert.Equal((0f, false), (group.Opacity, animator.Enabled));
        Assert.Equal([true, true, false], announced);
    }
}
