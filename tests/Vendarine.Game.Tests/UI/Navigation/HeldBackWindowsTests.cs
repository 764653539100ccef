/*
 * Checks which windows are held back while the bar of a quick buy is open. The constructor, which
 * xUnit runs anew for each test case, leaves the world in that state: it switches on quick
 * activation, adds ample soft currency and taps through to "Buy all". Each test then shows a
 * window or leaves the world, and Dispose ends the game.
 */
namespace Vendarine.Game.Tests;

public sealed class HeldBackWindowsTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    public HeldBackWindowsTests()
    {
        var world = ProgressManager.Instance.GetCurrentLocationSave();
        world.IsQuickActivationManager.Set(true);
        world.Soft.Add(1e12);
        m_Game.Tap("Upgrades").Tap("Buy all");
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AfterAQuickBuy_RewardsWaitUntilTheBarIsClosed()
    {
        var reward = m_Game.Find<RewardPopup>();
        reward.Show(RewardType.Hard, () => "5 diamonds");
        m_Game.Run(1);
        // Show has been called a second ago, yet neither the popup nor its holder may be on
        // screen: either one alone fails the test.
        Assert.False(reward.Node.IsShown || m_Game.Find<PopUpHolder>().Node.IsShown);

        m_Game.Tap(m_Game.FindAll<DownHudBttn>().Single(button => button.IsActive)).Run(0.3);
        Assert.True(reward.Node.IsShown && m_Game.Find<PopUpHolder>().Node.IsShown);
    }

    [Theory]
    [InlineData(WindowType.WaitScreen)]
    [InlineData(WindowType.NoNetScreen)]
    [InlineData(WindowType.Settings)]
    public void AWindowThatThePlayerWaitsOn_IsNeverHeldBack(WindowType type)
    {
        var window = UiController.Instance.GetWindow(type);
        window.Show();
        m_Game.Step();
        Assert.True(window.Node.IsShown);
    }

    [Fact]
    public void LeavingTheWorld_BringsTheWindowsBack()
    {
        m_Game.Stage.Scenes.Load(nameof(LocationName.OwnBusiness));
        m_Game.Run(1);
        Assert.True(UiController.Instance.Node.IsShown);
    }
}
