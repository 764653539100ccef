/*
 * Shows one world at one level of wealth: the main screen, each bar screen with its tabs, the
 * ladders and the boosters. A Huge tour does more: Inflate first scales incomes and prices, Pose
 * resets the cash before each look, and Claim and Sellout add popups that need great wealth. The
 * order in Walk matters, since Ladders and Claim press items on a screen that the step before them
 * has left open.
 */
namespace Vendarine.Playtest;

/// <summary>A world's companies, every tab of its screens, and the popups that show its amounts.</summary>
internal sealed class WorldTour(LocationName world, Fortune fortune)
    : Tour($"{WorldTheme.Of(world).ArtName}-{fortune.Slug()}", world)
{
    protected override Save Save => TourSaves.Of(World, fortune);

    private static LocationSave Progress => ProgressManager.Instance.GetCurrentLocationSave();

    protected override void Walk(HeadlessGame game, Stop stop)
    {
        game.EnterWorld();
        if (fortune == Fortune.Huge)
            Inflate(game);
        var main = game.View<MainScreen>();
        stop("main");
        game.Tap(main.Hud.ModeButton).ScrollToEnd(main.List.Area);
        stop("main-end");
        main.List.Area.JumpTo(0);

        var bar = game.View<BottomBar>();
        Screen(game, stop, bar.Managers, "managers");
        Screen(game, stop, bar.Upgrades, "upgrades");
        Screen(game, stop, bar.Unlocks, "unlocks");
        // Ladders opens no screen itself; it relies on the unlocks still being open on their first
        // tab.
        Ladders(game, stop);
        Screen(game, stop, bar.Worlds, "worlds");
        Screen(game, stop, bar.Shop, "shop");
        if (fortune == Fortune.Huge)
            Claim(game, stop);
        // Pressing the shop button again closes the shop, so that the locked button is pressed
        // from the main screen.
        game.Tap(bar.Shop).Tap(bar.Locked);
        stop("coming-soon");

        Boosters(game, stop);
        if (fortune == Fortune.Huge)
            Sellout(game, stop, bar);
    }

    protected override void Pose(HeadlessGame game)
    {
        if (fortune == Fortune.Huge)
        {
            // Income changes the cash while the game runs to a stop. Spending all of it and adding
            // the amount anew makes each picture show exactly 999.999e165.
            Progress.Soft.Spent(Progress.Soft.Count);
            Progress.Soft.Add(TourSaves.LongestAmount);
        }
    }

    // Scales every income and price up to the longest scale word, and lets the long lists show all their rows.
    private void Inflate(HeadlessGame game)
    {
        // Starts at 1, so it adds one ad fewer than the maximum to both boosts.
        for (int i = 1; i < AdsSpeedSave.MAX_ADS_COUNT; i++)
        {
            Progress.AdsProfit.AddAds();
            Progress.AdsSpeed.Add();
        }
        Progress.IsQuickActivationManager.Set(true);
        // Starting the offers opens a popup, which is closed at once so that it does not cover the
        // later presses.
        game.Find<SpecialOffersController>().StartOffers();
        game.Run(1).ClosePopup();
        foreach (var (index, company) in CompanyCatalog.Of(World).Index().Where(entry => entry.Item.IsPurchased))
        {
            var save = company.Save;
            // Income and price are read before either factor is set, and the factors then lift
            // them to a target. The target is 999.999e165 divided by index + 1.1: about 909.09e165
            // for index 0 and 476.19e165 for index 1. Each company thus shows its own number with
            // the same scale word.
            double income = Calculation.CalcIncomePerSecond(company, Progress);
            double price = Calculation.GetCostUpgrades(company.StartCost, company.CostFactor, save.LevelData.Level, 1, 1);
            save.UpgradeProfit.Set(TourSaves.LongestAmount / (index + 1.1) / income);
            save.UpgradeFactor.Set(TourSaves.LongestAmount / (index + 1.1) / price);
        }
        // Inactive rows are included so that hidden ones turn up too; each row is then shown
        // exactly if it is for sale.
        foreach (var row in game.FindAll<BuyItemBase>(includeInactive: true))
            row.Node.IsActive = row.IsForSale;
    }

    // Leaves the screen open on its first tab.
    private static void Screen(HeadlessGame game, Stop stop, BarButton button, string name)
    {
        // The short run lets the sheet come into view. Single then finds it, and throws if no
        // sheet or more than one is visible.
        game.Tap(button).Run(0.4);
        var sheet = game.Stage.Root.Subtree().OfType<Sheet>().Single(sheet => sheet.Require<UIPanel>().IsVisible);
        var pages = sheet.Subtree().OfType<TabPage>().ToList();
        foreach (var (index, page) in pages.Index())
        {
            Select(game, page);
            stop($"{name}-{index + 1}");
            // A page without a list, or with one that scrolls by 40 or less, gets no second
            // picture, because its end would look nearly the same as its start.
            if (page.Find<IScrollView>() is not { Range: > 40 } list)
                continue;
            game.ScrollToEnd(list);
            // The list jumps instead of sliding, so a tenth of a second is enough to settle.
            stop($"{name}-{index + 1}-end", seconds: 0.1);
            list.JumpTo(0);
        }
        Select(game, pages[0]);
    }

    private static void Select(HeadlessGame game, TabPage page)
    {
        // A page that is already visible needs no press on its tab.
        if (!page.Panel.IsVisible)
            game.Tap(page.Tab);
    }

    private static void Ladders(HeadlessGame game, Stop stop)
    {
        game.Tap(game.Find<AchievementsItemAll>());
        stop("ladder-world");
        game.ClosePopup().Tap(game.Find<AchievementsItemCompany>());
        stop("ladder-company");
        game.ClosePopup();
    }

    /// <summary>
    /// Follows one claim through its popups, turning down the ad. Accept is pressed twice, once for
    /// the celebration and once for the reward behind it.
    /// </summary>
    private static void Claim(HeadlessGame game, Stop stop)
    {
        game.Tap(game.Find<InvestorsClaimItem>().m_BuyBttn);
        stop("claim-question");
        game.TapTerm("General/Common/Yes");
        stop("claim-ad-offer");
        game.TapTerm("General/Investors/SkipAd");
        stop("claim-celebration", seconds: 1.4);
        game.TapTerm("General/Reward/Accept");
        stop("claim-reward");
        game.TapTerm("General/Reward/Accept");
    }

    private void Boosters(HeadlessGame game, Stop stop)
    {
        game.Run(3).Tap(game.Find<AdsProfitBooster>());
        stop("profit-boost");
        game.ClosePopup().Tap(game.Find<AdsSpeedBooster>());
        stop("speed-boost");
        game.ClosePopup().Tap(game.Find<TimeWarpSideBttn>());
        stop("time-warp");
        // The press on the time warp can lead to a reward or to an ordinary popup, and the two are
        // closed in different ways.
        if (game.Find<RewardPopup>().IsVisible)
            game.TapTerm("General/Reward/Accept");
        else
            game.ClosePopup();

        // An hour away makes the game greet the player with what was earned meanwhile.
        game.PassTime(TimeSpan.FromHours(1));
        // An hour's income would carry the amount on to a shorter scale word.
        if (fortune == Fortune.Huge)
            game.View<WelcomeBackView>().Panel.Show(TimeSpan.FromHours(1), TourSaves.LongestAmount / 2.3);
        stop("welcome-back");
        // Collecting leads on to a reward popup, which has to be accepted before the next step can
        // press anything.
        game.TapTerm("General/WelcomeBack/Collect").TapTerm("General/Reward/Accept");
    }

    private static void Sellout(HeadlessGame game, Stop stop, BottomBar bar)
    {
        // The Huge save starts companies after the first one level below their maximum, so one
        // press can be enough for the last bonus.
        game.Tap(game.View<MainScreen>().Rows[1].LevelUp);
        stop("bonus-toast");
        // The windows are hidden directly, whatever they are, so that the bar can be pressed
        // again.
        foreach (var window in game.FindAll<WindowBase>().Where(window => window.IsVisible))
            window.Hide();

        game.Tap(bar.Managers).Run(0.4);
        // Makes each manager affordable. It has to come after the last stop, as Pose would cut the
        // cash back, and no stop may come before the hiring is done.
        Progress.Soft.Add(NumExtensions.MAX_VALUE);
        foreach (var manager in game.FindAll<ManagerItemBase>().Where(manager => manager.IsVisible))
            game.Tap(manager.m_Bttn);
        stop("managers-all-hired", seconds: 2.5);

        // Marks the tokens as used before the upgrades open, so that the list shows its rungs in
        // that state.
        Progress.Token.SetAllUsed();
        game.Tap(bar.Upgrades).TapTerm("General/Purchases/GoldTab");
        game.ScrollToEnd(game.Find<UpgradesItemToken>().Node.FindAbove<IScrollView>()!);
        stop("megatoken-rungs");
    }
}
