/*
 * Checks the bonuses paid at level milestones. Each company has its own rungs, and the world has a
 * ladder whose rungs count once all its companies have reached the edge. The tests raise levels
 * directly or by tapping, then compare multipliers, balances, windows and toasts with totals
 * worked out from the same ladder data. Resets and restarts are included because multipliers are
 * earned again after a reset, while diamonds and bitcoins are paid only once.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class MacroBonusTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one plays its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    private static CompanyData[] Companies => CompanyCatalog.Of(LocationName.Vendar);

    private static IReadOnlyList<LadderRung> Ladder => WorldEconomy.Of(LocationName.Vendar).MacroLevels;

    /// <summary>The first rung by which the world has paid both diamonds and bitcoins.</summary>
    private static int RichEdge => Math.Max(FirstEdgeWith<MacroBonusAddGold>(), FirstEdgeWith<MacroBonusAddSpecial>());

    private static (int Diamonds, int Bitcoins) Balances => (Common.Hard.Count, Common.Special.Value);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ACompanysOwnRung_PaysItsBonusAndShowsAToast()
    {
        var company = Companies[0];
        var rung = company.MacroLevels[0];
        World.Soft.Add(1e30);
        // The free company already stands at level 1, so one tap fewer than the edge brings it
        // exactly onto the rung. The cash added above has to cover all the taps.
        for (int level = 1; level < rung.Edge; level++)
            m_Game.Tap(m_Game.Find<CompanyUpgradeButton>());

        Assert.True(m_Game.Run(0.5).Shows($"{company.CompanyDescription} - {rung.Buster!.Description}"));
        AssertBonuses(company, [rung.Buster]);
        Assert.Equal(1, World.UpgradesCount.Value);
    }

    [Fact]
    public void AJumpOverSeveralEdges_PaysEachOnce_WhenTheLastCompanyGetsThere()
    {
        // The world's level follows the company that is furthest behind, so it stays at 0 however
        // high the others are.
        foreach (var company in Companies[..^1])
            LevelTo(company, RichEdge);
        Assert.Equal(0, World.MacroLevel);

        LevelTo(Companies[^1], RichEdge);

        AssertRunAt(RichEdge);
        Assert.Equal(PrizesUpTo(RichEdge), Balances);
        Assert.True(m_Game.Find<RewardPopup>().IsVisible);
    }

    [Fact]
    public void AJumpOverSeveralEdges_ShowsAllThatItPaid_EachCurrencyInAWindowAndEachBonusInAToast()
    {
        var toast = m_Game.Find<MacroBustersPopup>();
        List<(string Text, double At)> toasts = [];
        // Notes the text and the real time at each change, so both the order of the toasts and the
        // gaps between them can be checked afterwards.
        toast.OnVisibleChanged.Listen(toast, isShown => toasts.Add((Text(toast), m_Game.Stage.Clock.Real)));

        LevelAllTo(RichEdge);
        List<string> windows = [];
        // The same popup shows one currency after another, so the loop taps it away until nothing
        // more is waiting. Noting the toast count with each window shows whether the toasts moved
        // on behind it.
        for (var window = m_Game.Find<RewardPopup>(); window.IsVisible; m_Game.Tap("Great!"))
        {
            m_Game.Run(1.5);
            windows.Add($"{Text(window)} over toast {toasts.Count}");
        }
        m_Game.RunUntil(() => !toast.IsVisible, limitSeconds: 120);

        var (diamonds, bitcoins) = PrizesUpTo(RichEdge);
        // Both windows stand over toast 1, so the queue of toasts must wait until the last window
        // is closed.
        Assert.Equal([$"{diamonds} diamonds over toast 1", $"{bitcoins} bitcoins over toast 1"], windows);
        // Toasts come company by company with their own rungs first, then the world's bonuses in
        // ladder order. Prizes in diamonds and bitcoins are left out because they have windows
        // instead.
        Assert.Equal(
            [
                .. Companies.SelectMany(company => company.MacroLevels.Where(rung => rung.Edge <= RichEdge)
                    .Select(rung => $"{company.CompanyDescription} - {rung.Buster!.Description}")),
                .. WorldBonusesUpTo(RichEdge).Where(bonus => bonus is IMacroBonusCompany).Select(bonus => bonus.Description),
            ],
            toasts.Select(shown => shown.Text));
        // The gap after the first toast is skipped, because the windows held the queue for at
        // least 3 seconds during it. The pairs compared are the second with the third, the third
        // with the fourth, and so on.
        Assert.All(toasts.Skip(1).Zip(toasts.Skip(2)), pair => Assert.InRange(pair.Second.At - pair.First.At, 0.9, 2.1));

        // Only what code wrote, not the window's fixed terms.
        static string Text(Component shown) => string.Join(" ", shown.Node.FindAll<Label>()
            .Where(label => label.Node.Get<LocalizedText>()?.Term is null).Select(label => label.Text));
    }

    [Fact]
    public void AfterAReset_CompanyBonusesAreEarnedAgain_ButPrizesAreNot()
    {
        LevelAllTo(RichEdge);
        // With the first round of windows closed, a visible reward popup at the end could only
        // mean that prizes were offered again.
        CloseWindows();
        m_Game.Find<LocationRoot>().ResetFromPrestige();
        m_Game.Step();
        Assert.Equal(0, World.MacroLevel);
        Assert.All(Companies, company => AssertBonuses(company, []));

        LevelAllTo(RichEdge);

        AssertRunAt(RichEdge);
        // The ladder has been climbed twice, yet the balances must equal one round of prizes.
        Assert.Equal(PrizesUpTo(RichEdge), Balances);
        Assert.False(m_Game.Find<RewardPopup>().IsVisible);
    }

    [Fact]
    public void NeitherARestartNorComingBackToTheWorld_PaysTwice()
    {
        // Two rungs are paid before the kill. The later jump to the rich edge must add only the
        // rungs above them, even after the restart and a visit to another world.
        LevelAllTo(Ladder[1].Edge);
        m_Game.Step().Kill().Restart().EnterWorld();
        foreach (var world in new[] { LocationName.OwnBusiness, LocationName.Vendar })
        {
            SceneLoader.Instance.LoadScene(world);
            m_Game.Run(0.1);
        }

        LevelAllTo(RichEdge);

        AssertRunAt(RichEdge);
        Assert.Equal(PrizesUpTo(RichEdge), Balances);
    }

    [Fact]
    public void TheTopOfTheLadder_IsMarkedAndShown()
    {
        // One level short of 5000 the mark must still be missing, which shows that it is not set
        // early.
        LevelAllTo(4999);
        Assert.False(PlatformPrefs.GetBool(CustomKeys.MAX_MACRO_LEVEL_REACHED));
        LevelAllTo(Companies.Max(company => company.MaxLevel));
        Assert.True(PlatformPrefs.GetBool(CustomKeys.MAX_MACRO_LEVEL_REACHED));

        var entry = m_Game.Find<AchievementsItemAll>().Node;
        Assert.Contains(entry.FindAll<Label>(), label => label.Text == "All unlocked!");
        // There is no next rung at the top, so both bounds fall together on the last edge.
        Assert.Equal((Ladder[^1].Edge, Ladder[^1].Edge), m_Game.Find<MacroBonusController>().TotalLevelBounds);
    }

    [Fact]
    public void TheGrid_OpensOnTheNextRung_AndFitsEachLadder()
    {
        // Reaching the rung at index 1 completes two rungs. The grid must therefore open on index
        // 2 and show a lock on all cells but two.
        LevelAllTo(Ladder[1].Edge);
        CloseWindows();
        var popup = m_Game.Find<AchievementPopup>();

        m_Game.Tap("Unlocks").Tap("All companies");
        Assert.True(m_Game.Shows($"All companies at level {Ladder[2].Edge}:"));
        var cells = popup.Node.FindAll<AchievementPopupItem>();
        Assert.Equal(Ladder.Select(rung => rung.Edge), cells.Select(cell => cell.Level));
        Assert.Equal(Ladder.Count - 2, CountPictures(Icons.Lock));
        // The last cell lies below the visible part of the grid, so the wheel brings it into view
        // before it is tapped.
        m_Game.Run(0.5).Wheel(popup.Node.Locate<ScrollVertical>(), -100).Run(1);
        Assert.True(m_Game.Tap(cells[^1]).Shows($"All companies at level {Ladder[^1].Edge}:"));

        // The first and last companies are opened after the world's grid was scrolled down, so
        // cells and scroll position left over from it would show up here.
        foreach (int index in new[] { 0, Companies.Length - 1 })
        {
            popup.Hide();
            m_Game.Tap(m_Game.FindAll<AchievementsItemCompany>()[index]);
            var edges = Companies[index].MacroLevels.Select(rung => rung.Edge);
            Assert.Equal(edges, popup.Node.FindAll<AchievementPopupItem>().Select(cell => cell.Level));
            Assert.Equal(0, popup.Node.Locate<ScrollVertical>().Position);
        }
    }

    [Fact]
    public void TheGrid_NoLongerOffersPrizesThatWereWonBeforeAReset()
    {
        int edge = FirstEdgeWith<MacroBonusAddGold>();
        LevelAllTo(edge);
        CloseWindows();
        m_Game.Find<LocationRoot>().ResetFromPrestige();

        m_Game.Tap("Unlocks").Tap("All companies");

        var cell = m_Game.FindAll<AchievementPopupItem>().Single(cell => cell.Level == edge);
        Assert.DoesNotContain("diamonds", cell.Description());
        // The prize at the first such edge was won before the reset, so one diamond picture fewer
        // is shown than there are rungs that pay diamonds.
        Assert.Equal(Ladder.Count(rung => rung.Bonuses.OfType<MacroBonusAddGold>().Any()) - 1, CountPictures(Icons.Diamond));
    }

    [Fact]
    public void TheStatistics_FollowTheWorld()
    {
        World.Soft.Add(7e6);
        World.Prestige.Add(4321);
        m_Game.Tap("Unlocks").Tap("Statistics");
        // The tab is already open when these changes are made, so its labels have to follow them.
        // Cash goes from 7 to 5 million while the earned totals stay at 7 million.
        World.Soft.Spent(2e6);
        World.Prestige.Spent(21);
        World.IncreaseTotalResets();

        var values = m_Game.Find<StatisticTab>().Node.FindAll<Label>().Where(label => label.Node.Get<LocalizedText>()?.Term is null);
        // Labels with a translation term are fixed captions, so only the values written by code
        // are compared.
        Assert.Equal(["5 million", "7 million", "7 million", "0", "1", "4,321", "21"], values.Select(label => label.Text.Trim()));
    }

    private static int FirstEdgeWith<T>() => Ladder.First(rung => rung.Bonuses.OfType<T>().Any()).Edge;

    private static IEnumerable<MacroBonusData> WorldBonusesUpTo(int level) =>
        Ladder.Where(rung => rung.Edge <= level).SelectMany(rung => rung.Bonuses);

    private static (int, int) PrizesUpTo(int level) => (
        WorldBonusesUpTo(level).OfType<MacroBonusAddGold>().Sum(bonus => bonus.Hard),
        WorldBonusesUpTo(level).OfType<MacroBonusAddSpecial>().Sum(bonus => bonus.Special));

    /// <summary>
    /// AddLevel takes a difference, not a target: from level 1 to 25 it is given 24, and a company
    /// already there is given 0.
    /// </summary>
    private static void LevelTo(CompanyData company, int level) =>
        company.Save.LevelData.AddLevel(level - company.Save.LevelData.Level);

    private static void LevelAllTo(int level)
    {
        foreach (var company in Companies)
            LevelTo(company, level);
    }

    /// <summary>
    /// Expects each company to stand at this level in the current run. The unlock total is the
    /// world's rungs plus those of each company, so 2 world rungs and 3 companies with 4 rungs each
    /// would give 14.
    /// </summary>
    private static void AssertRunAt(int level)
    {
        int unlocks = Ladder.Count(rung => rung.Edge <= level);
        Assert.Equal(unlocks, World.MacroLevel);
        foreach (var company in Companies)
        {
            var own = company.MacroLevels.Where(rung => rung.Edge <= level).Select(rung => rung.Buster!).ToList();
            // The company's own bonuses come before the world's. The profit check has no
            // tolerance, and the order in which doubles are multiplied can change the last digit.
            AssertBonuses(company, [.. own, .. WorldBonusesUpTo(level)]);
            unlocks += own.Count;
        }
        Assert.Equal(unlocks, World.UpgradesCount.Value);
    }

    private static void AssertBonuses(CompanyData company, MacroBonusData[] paid)
    {
        var save = company.Save;
        // The factors multiply: x2 and x3 give 6. With nothing paid, both products stay at 1,
        // which is what a reset company must show.
        Assert.Equal(paid.OfType<MacroBonusXProfit>().Aggregate(1.0, (x, bonus) => x * bonus.XProfit), save.MacroProfit.Value);
        Assert.Equal(paid.OfType<MacroBonusXTime>().Aggregate(1, (x, bonus) => x * bonus.TimeX), save.MacroSpeed.Value);
    }

    /// <summary>
    /// The step gives windows that are due a frame to open. Hiding one can bring up its next
    /// content at once, as with diamonds followed by bitcoins, so each window is hidden until it
    /// stays closed.
    /// </summary>
    private void CloseWindows()
    {
        foreach (var window in m_Game.Step().FindAll<WindowBase>())
        {
            while (window.IsVisible)
                window.Hide();
        }
    }

    private int CountPictures(Sprite sprite) =>
        m_Game.Find<AchievementPopup>().Node.FindAll<Image>().Count(image => image.Sprite == sprite);
}
