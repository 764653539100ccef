/*
 * Presses the bottom bar and the top counters and checks which screen, tab, tooltip or
 * advertisement follows. The test framework creates a new instance for each case, so each gets its
 * own game in a world, which Dispose ends. Bar and Hud look their views up at each use. Most
 * checks come after some game time, because screens and tooltips take a while to open and close.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class BottomBarTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    private BottomBar Bar => m_Game.View<BottomBar>();

    private TopHud Hud => m_Game.View<TopHud>();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AtMostOneScreenIsOpen_AndItsOwnButtonOrTheCrossClosesIt()
    {
        var unlocks = m_Game.Find<AchievementsScreen>();
        var worlds = m_Game.Find<AdventuresScreen>();

        m_Game.Tap(Bar.Unlocks).Run(1);
        Assert.True(unlocks.IsVisible);
        // An open screen keeps presses from the companies behind it, but the mode button above
        // stays within reach.
        Assert.False(m_Game.CanTap(m_Game.Find<Company>()));
        Assert.True(m_Game.CanTap(Hud.ModeButton));

        m_Game.Tap(Bar.Worlds).Run(1);
        // Worlds was pressed with Unlocks still open, so the one press has to close the first
        // screen and open the second, and the buttons' markers must follow.
        Assert.Equal((false, true), (unlocks.Node.IsShown, worlds.Node.IsShown));
        Assert.Equal((false, true), (Bar.Unlocks.Bttn.IsActive, Bar.Worlds.Bttn.IsActive));

        m_Game.Tap(Bar.Worlds).Run(1);
        Assert.False(worlds.Node.IsShown);

        m_Game.Tap(Bar.Unlocks).Tap(((Sheet)unlocks.Node).Close).Run(1);
        Assert.False(unlocks.Node.IsShown || Bar.Unlocks.Bttn.IsActive);
        Assert.True(m_Game.CanTap(m_Game.Find<Company>()));
    }

    [Fact]
    public void AScreenReopenedWhileClosing_StartsOnItsFirstTabAndKeepsIt()
    {
        // The last tap closes the screen, and after only 0.1 seconds it is still on its way out
        // with Statistics showing. The next press therefore reopens a screen that never finished
        // closing.
        m_Game.Tap(Bar.Unlocks).Tap("Statistics").Tap(Bar.Unlocks).Run(0.1);
        Assert.True(m_Game.Find<StatisticTab>().IsVisible);

        m_Game.Tap(Bar.Unlocks).Run(1);
        Assert.False(m_Game.Find<StatisticTab>().IsVisible);
        Assert.True(m_Game.Find<AchievementTab>().IsVisible);
    }

    [Fact]
    public void ClosingUnlocksBringsAnInterstitial_ButClosingWorldsDoesNot()
    {
        // Worlds is opened and closed after the same wait and brings no advertisement, so what
        // makes the difference is the screen and not the time played.
        m_Game.Run(61).Tap(Bar.Worlds).Tap(Bar.Worlds).Run(2);
        Assert.False(m_Game.ShowsAd());

        m_Game.Tap(Bar.Unlocks).Tap(Bar.Unlocks).AwaitAd();
    }

    [Fact]
    public void TheCountersLeadToTheirExchanges()
    {
        m_Game.Tap(Hud.Bitcoins).Run(1);
        Assert.True(m_Game.Find<ExchangeTab>().Node.IsShown);

        m_Game.Tap(Bar.Unlocks).Tap(Hud.Gold).Run(1);
        Assert.True(m_Game.CanTap(m_Game.Find<GoldTicketsExchange>()));

        // The third way leads through the header of the upgrades screen, with its Gold tab chosen.
        m_Game.Tap(Bar.Upgrades).Run(1).Tap("Gold").Tap(((Sheet)m_Game.Find<UpgradesScreen>().Node).Header).Run(1);
        Assert.True(m_Game.CanTap(m_Game.Find<GoldTicketsExchange>()));
    }

    [Theory]
    [InlineData("diamonds")]
    [InlineData("diamonds, with the shop open")]
    [InlineData("bitcoins")]
    [InlineData("gold")]
    [InlineData("the way to the packs")]
    [InlineData("a tab")]
    public void APressThatLeadsToATabSoundsOnce(string press)
    {
        if (press.Contains("shop open"))
            m_Game.Tap(Bar.Shop).Run(1);
        if (press == "a tab")
            m_Game.Tap(Bar.Unlocks).Run(1);
        if (press.Contains("packs"))
            UiController.Instance.GetWindow<BuyHardPopup>().Show();
        // Counted after the preparing presses, so only the press under test can add to it.
        int before = Presses();

        _ = press switch
        {
            "bitcoins" => m_Game.Tap(Hud.Bitcoins),
            "gold" => m_Game.Tap(Hud.Gold),
            "the way to the packs" => m_Game.Tap("Go to the shop"),
            "a tab" => m_Game.Tap("Statistics"),
            _ => m_Game.Tap(Hud.Diamonds),
        };

        Assert.Equal(before + 1, Presses());
    }

    private int Presses() => m_Game.Run(0.1).PlayedSounds.Count(name => name == Sounds.Press.Name);

    /// <summary>
    /// An index is held within the pages: 7 ends on the last, at index 2, and -1 on the first.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    public void ATabOutOfRange_SelectsTheNearest(int asked, int selected)
    {
        var sheet = m_Game.Tap(Hud.Bitcoins).Find<AdventuresScreen>().Node;
        sheet.Locate<TabNavigation>().SetTab(asked);

        var pages = sheet.Subtree().OfType<TabPage>().ToList();
        // Assert.Single returns the only match, so these two lines also prove that no second page
        // is visible and no second tab button is disabled.
        Assert.Same(pages[selected], Assert.Single(pages, page => page.Panel.IsVisible));
        Assert.Same(pages[selected], Assert.Single(pages, page => !page.Tab.TabButton.Bttn.Interactable));
    }

    [Fact]
    public void TheLockedSlotsTooltip_GoesByItselfOrAtASecondPress()
    {
        var tooltip = m_Game.Find<ComingInfoPanel>().Node;

        m_Game.Tap(Bar.Locked).Run(1.2);
        Assert.True(m_Game.Shows("Coming soon!"));
        Assert.Equal(Bar.Locked.WorldPosition.X, tooltip.WorldPosition.X, 0.5f);
        m_Game.Run(0.6);
        Assert.False(tooltip.IsActive);

        // The second press comes while it is still fading in.
        m_Game.Tap(Bar.Locked).Run(0.1).Tap(Bar.Locked).Run(0.4);
        Assert.False(tooltip.IsActive);
        // A third press must bring the tooltip to full opacity, although the last fade was cut
        // short.
        m_Game.Tap(Bar.Locked).Run(1.2);
        Assert.Equal(1, tooltip.Require<TransparencyGroup>().Opacity);
    }
}
