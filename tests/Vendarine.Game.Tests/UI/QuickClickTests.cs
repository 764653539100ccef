using Vendarine.Content;

// What is pressed to buy, how much buying changes the diamonds, whether the question shows, and its two answers.
using Purchase = (Quellory.Engine.Node Price, int Change, System.Func<bool> Asks, string Yes, string No);

namespace Vendarine.Game.Tests;

/// <summary>A player who double-clicks out of habit, in a late game: two clicks at one spot, 150 ms apart.</summary>
public sealed class QuickClickTests
{
    private const double DoubleClickGap = 0.15;

    [Theory]
    [InlineData("x27 multiplier")]
    [InlineData("7-day warp")]
    [InlineData("profit boost")]
    [InlineData("gold")]
    [InlineData("special offer")]
    public void ADoubleClickSpendsNothingAndLeavesTheQuestionOnScreen_ForOneClickToAnswer(string purchase)
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame).Run(1);
        var (price, change, asks, yes, no) = Reach(game, purchase);
        var spot = SpotUnderTheAnswer(game, price, yes, no);
        int diamonds = Common.Hard.Count;

        game.TapAt(spot, times: 2, DoubleClickGap).Run(1);
        Assert.Equal(diamonds, Common.Hard.Count);
        Assert.True(asks());

        game.Tap(yes).Run(1);
        Assert.Equal(diamonds + change, Common.Hard.Count);
    }

    // Two clicks at one spot: the first opens a question, whose answer opens over that spot, and the second comes later.
    [Theory]
    [MemberData(nameof(Answers))]
    public void ASecondClickAnswersTheQuestionThatTheFirstOpened_OnceItIsNoLongerPartOfADoubleClick(
        string opener, double secondsApart, bool isAnswered)
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame).Run(1);
        var (asker, asks, isDone, yes, no) = Ask(game, opener);
        var spot = SpotUnderTheAnswer(game, asker, yes, no);

        game.TapAt(spot, times: 2, secondsApart).Run(1);

        Assert.Equal((!isAnswered, isAnswered), (asks(), isDone()));
    }

    // Every question at each gap; only that of a double click leaves it unanswered.
    public static TheoryData<string, double, bool> Answers
    {
        get
        {
            var answers = new TheoryData<string, double, bool>();
            foreach (string opener in (string[])["x27 multiplier", "investors claim", "gold", "too few diamonds"])
            {
                foreach (double gap in (double[])[0.12, 0.35, 0.45, 0.6])
                    answers.Add(opener, gap, gap > DoubleClickGap);
            }
            return answers;
        }
    }

    // Clicks at one spot on a list whose rows hide once bought, so that the next slides under the pointer.
    [Theory]
    [InlineData("Managers", "Investors", 2, DoubleClickGap, 1)]
    [InlineData("Upgrades", "Cash", 2, DoubleClickGap, 1)]
    [InlineData("Upgrades", "Cash", 4, 0.3, 1)]
    [InlineData("Upgrades", "Cash", 4, 0.45, 4)]
    [InlineData("Upgrades", "Cash", 4, 0.7, 4)]
    public void AQuickRunOnAListBuysTheFirstRowAlone_ButClicksAtAPersonsPaceBuyARowEach(
        string screen, string tab, int times, double secondsApart, int bought)
    {
        using var game = HeadlessGame.StartInWorld(Saves.Rich).Run(1);
        game.Tap(screen).Run(0.5);
        if (game.CanTap(tab))
            game.Tap(tab).Run(0.5);
        var rows = game.FindAll<BuyItemBase>().Where(row => row.Node.IsShown).OrderBy(row => row.Node.WorldRect.Y).ToList();

        game.Tap(rows[0].m_Bttn.Node, times, secondsApart).Run(0.5);

        Assert.Equal(
            Enumerable.Range(0, times + 1).Select(row => row < bought), rows.Take(times + 1).Select(row => row.IsBought));
    }

    [Fact]
    public void TenQuickClicksOnOneLevelButtonBuyTenLevels()
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame).Run(1).Select(UpgradeMode.X1);
        int level = Town.Level(0);

        game.Tap(Town.Main.Rows[0].LevelUp.Button, times: 10, secondsApart: 0.005);

        Assert.Equal(level + 10, Town.Level(0));
    }

    // How a window came into view, and how long after that a run of five clicks 100 ms apart begins on it.
    [Theory]
    [InlineData("welcome back on restoring", 0.15, false)]
    [InlineData("welcome back on restoring", 0.4, true)]
    [InlineData("reward let out as the bar closes", 0.15, false)]
    [InlineData("reward let out as the bar closes", 0.4, true)]
    public void AWindowTakesNoClickOfARunThatItHeldBack_ButTheNextRunCounts(string road, double runStart, bool counts)
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame).Run(1);
        var (isShown, spot) = Bring(game, road);

        game.Run(runStart - game.StepSeconds).TapAt(spot, times: 5, secondsApart: 0.1).Run(0.5);
        Assert.Equal(counts, !isShown());

        game.TapAt(spot).Run(0.5);
        Assert.False(isShown());
    }

    // At a launch with an absence to pay, the welcome back opens while the curtain still lies over the world.
    [Fact]
    public void ARunBegunOnTheCurtainStartsNoAdOfTheWelcomeBackUnderIt_ButAClickOnceItHasBeenSeenDoes()
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame).Run(1);
        game.PassTime(TimeSpan.FromSeconds(130)).RunUntil(() => game.Find<OfflineIncomePopup>().IsVisible, limitSeconds: 1);
        var spot = ButtonReading(game, "Watch an ad").WorldRect.Center;
        game.Tap("Collect").Run(1).Quit().PassTime(TimeSpan.FromHours(2)).Restart();

        // A click every 0.1 s from the launch until a second after the curtain has gone.
        var curtain = game.Find<PreloaderScreen>();
        for (int click = 0, clicksSinceCurtain = 0; clicksSinceCurtain < 10; click++)
        {
            Assert.InRange(click, 0, 100);
            game.TapAt(spot).Run(0.1 - game.StepSeconds);
            clicksSinceCurtain += curtain.IsVisible ? 0 : 1;
        }
        Assert.Equal((true, false), (game.Find<OfflineIncomePopup>().IsVisible, game.ShowsAd()));

        game.Run(0.4).TapAt(spot).AwaitAd();
    }

    // Brings the window into view, in the frame that this returns in.
    private static (Func<bool> IsShown, Vector2 Spot) Bring(HeadlessGame game, string road)
    {
        if (road == "welcome back on restoring")
        {
            var welcome = game.Find<OfflineIncomePopup>();
            game.PassTime(TimeSpan.FromSeconds(130)).RunUntil(() => welcome.IsVisible, limitSeconds: 1);
            return (() => welcome.IsVisible, ButtonReading(game, "Collect").WorldRect.Center);
        }

        var world = ProgressManager.Instance.GetCurrentLocationSave();
        world.IsQuickActivationManager.Set(true);
        world.Soft.Add(1e12);
        game.Tap("Upgrades").Tap("Buy all");
        var reward = game.Find<RewardPopup>();
        reward.Show(RewardType.Hard, () => "5 diamonds");
        game.Run(1).Tap(game.FindAll<DownHudBttn>().Single(button => button.IsActive));
        Assert.True(reward.Node.IsShown);
        return (() => reward.Node.IsShown, reward.Node.WorldRect.Center);
    }

    // Where the answer that buys covers the price, as a player finds out by asking once and declining.
    private static Vector2 SpotUnderTheAnswer(HeadlessGame game, Node price, string yes, string no)
    {
        game.Tap(price).Run(0.5);
        var spot = price.WorldRect.Intersection(ButtonReading(game, yes).WorldRect);
        game.Tap(no).Run(0.5);
        Assert.False(spot.IsEmpty);
        return spot.Center;
    }

    // What opens the question, whether it is asked, whether it has been answered, and its two answers.
    private static (Node Opener, Func<bool> Asks, Func<bool> IsAnswered, string Yes, string No) Ask(
        HeadlessGame game, string opener)
    {
        int diamonds = Common.Hard.Count;
        Func<bool> approval = game.ShowsWindow<ApproveSpentHardPopUp>;
        Func<bool> spent = () => Common.Hard.Count < diamonds;
        switch (opener)
        {
            case "investors claim":
                var prompt = game.Find<EarnMorePopup>();
                var claim = ButtonReading(game.Tap("Shop").Run(0.5), "Claim investors");
                return (claim, approval, () => prompt.IsVisible, "Yes", "No");
            case "too few diamonds":
                SetDiamonds(0);
                var row = game.OpenShop("Boosts").Row("x27 Multiplier");
                Func<bool> showsPacks = () => game.FindAll<PurchaseItem>().Any(pack => pack.Node.IsShown);
                return (row.m_BuyBttn.Node, game.ShowsWindow<BuyHardPopup>, showsPacks, "Go to the shop", "Not now");
            default:
                var (price, _, _, yes, no) = Reach(game, opener);
                return (price, approval, spent, yes, no);
        }
    }

    private static Node ButtonReading(HeadlessGame game, string text) =>
        game.VisibleLabels.First(label => label.PlainText == text).Node.FindAbove<Button>()!.Node;

    private static Purchase Reach(HeadlessGame game, string purchase)
    {
        Func<bool> approval = game.ShowsWindow<ApproveSpentHardPopUp>;
        return purchase switch
        {
            "x27 multiplier" => Row(game.OpenShop("Boosts").Row("x27 Multiplier")),
            "7-day warp" => Row(game.OpenShop("Warps").Row("warp7d")),
            "profit boost" => Boost(game.Tap(game.Find<AdsProfitBooster>()).Run(0.5).View<ProfitBoostView>()),
            "gold" => Gold(GoldOffer.All.Single(offer => offer.Gold == 3).Diamonds),
            _ => Offer(game.Tap(game.Find<DealSideButton>()).Run(0.5).Find<SpecialOfferPopup>()),
        };

        Purchase Row(ShopHardItemBase row) => (row.m_BuyBttn.Node, -row.Cost, approval, "Yes", "No");
        Purchase Boost(ProfitBoostView view) => (view.Buy, -view.Panel.m_NeedHard, approval, "Yes", "No");
        Purchase Gold(int cost) =>
            (ButtonReading(game.Tap("Worlds").Run(0.5).Tap("Gold").Run(0.5), $"{cost}"), -cost, approval, "Yes", "No");
        Purchase Offer(SpecialOfferPopup popup)
        {
            int pack = SpecialOffersController.Instance.GetCurrentOffer().Hard;
            return (popup.m_BuyButton.Node, pack, () => game.View<PurchaseSheetView>().IsShown, "Buy", "Cancel");
        }
    }
}
