/*
 * Opens the windows that are shared between worlds, one group per method, starting from an early
 * save. Where a button exists it is mostly pressed; the rest are shown by calling the window or by
 * writing the saved value that it depends on. All groups play in the same game, so each has to
 * close what it opened, or the next one's presses would be covered.
 */
namespace Vendarine.Playtest;

/// <summary>The shared windows in all their guises. Most are opened directly, since play takes days to reach them all.</summary>
internal sealed class WindowsTour() : Tour("windows")
{
    protected override Save Save => TourSaves.Of(World, Fortune.Early);

    protected override void Walk(HeadlessGame game, Stop stop)
    {
        game.EnterWorld();
        Settings(game, stop);
        Gifts(game, stop);
        Rewards(game, stop);
        Offers(game, stop);
        Investors(game, stop);

        game.Find<WaitScreen>().Show();
        stop("wait");
        game.Find<WaitScreen>().ShowAdWait();
        stop("wait-for-ad");
        game.Find<WaitScreen>().Hide();
    }

    private static void Settings(HeadlessGame game, Stop stop)
    {
        game.Tap(game.View<TopHud>().Settings).TapTerm("General/Settings/Notifications");
        stop("settings");
        game.ClosePopup().Find<RateUsScreen>().Show();
        stop("rate-us");
        game.ClosePopup().Find<ResetWorldPopup>().Show();
        stop("reset-world");
        game.ClosePopup();
    }

    private static void Gifts(HeadlessGame game, Stop stop)
    {
        foreach (var gift in Enum.GetValues<FreeGiftController.GiftType>())
        {
            // The stored type decides which gift the booster offers, so it has to be set before
            // the press.
            ProgressManager.Instance.Save.FreeGift.GiftType.Set((int)gift);
            game.Tap(game.Find<FreeGiftBooster>());
            stop($"gift-{gift.Slug()}");
            game.ClosePopup();
        }
        // Watching the ad adds boost time, which is announced in a reward popup over the boost
        // view. That is why two things are closed below.
        game.Tap(game.Find<AdsProfitBooster>()).Run(1).Tap(game.View<ProfitBoostView>().Watch).WatchAd();
        stop("time-added");
        game.TapTerm("General/Reward/Accept").ClosePopup();
    }

    private static void Rewards(HeadlessGame game, Stop stop)
    {
        foreach (var reward in Enum.GetValues<RewardType>())
        {
            // Show may leave the popup hidden for some types. Those are skipped, because there
            // would be nothing to picture and no Accept to press.
            game.Find<RewardPopup>().Show(reward, description: () => $"{reward}");
            if (!game.Find<RewardPopup>().IsVisible)
                continue;
            stop($"reward-{reward.Slug()}");
            game.TapTerm("General/Reward/Accept");
        }
        foreach (var currency in Enum.GetValues<Currencies>())
        {
            // As with the rewards, a currency for which no popup appears is passed over, since
            // ClosePopup would throw if none could be closed.
            game.Find<NoCurrencyPopup>().Show(currency);
            if (!game.Find<NoCurrencyPopup>().IsVisible)
                continue;
            stop($"missing-{currency.Slug()}");
            game.ClosePopup();
        }
        // The early save holds only a few diamonds, so pressing this buy button brings up the
        // popup about missing ones instead of a purchase.
        game.Tap(game.View<BottomBar>().Shop).TapTerm("General/Shop/TabBoosts").Tap(game.Find<MultiplierXItem>().m_BuyBttn);
        stop("more-diamonds");
        // The bar button works as a toggle: pressed while the shop is open, it closes it.
        game.ClosePopup().Tap(game.View<BottomBar>().Shop);
    }

    private static void Offers(HeadlessGame game, Stop stop)
    {
        var offers = game.Find<SpecialOffersController>();
        var save = ProgressManager.Instance.Save.SpecialOffer;
        // Starting the offers brings up a popup by itself. It is closed so that the loop can open
        // each offer through the side button.
        offers.StartOffers();
        game.Run(1).ClosePopup();
        foreach (int index in Enumerable.Range(0, OffersFile.Load().Offers.Length))
        {
            save.CurrentOffer.Set(index);
            // The round before has bought its offer, so the mark has to be cleared or the next one
            // would count as used.
            save.IsUsed.Set(false);
            // The game gets a little over a second to notice the changed save before the side
            // button is pressed.
            game.Run(1.1).Tap(game.Find<DealSideButton>());
            stop($"offer-{index + 1}");
            // The first button in the popup leads to the purchase sheet, whose Buy is pressed
            // after the next picture.
            game.Tap(game.Find<SpecialOfferPopup>().Node.Subtree().OfType<PushButton>().First());
            stop($"offer-{index + 1}-purchase");
            game.TapTerm("General/Shop/Buy");
            stop($"offer-{index + 1}-reward", seconds: 3.5);
            game.TapTerm("General/Reward/Accept");
        }
    }

    // No button leads to these.
    private static void Investors(HeadlessGame game, Stop stop)
    {
        var screen = game.Find<InvestorsScreen>();
        screen.Show();
        stop("investors");
        var choice = game.Find<ClaimInvestorsPopup>();
        // The popup gets the current world's save before it is shown with an amount.
        choice.Init(ProgressManager.Instance.GetCurrentLocationSave());
        choice.Show(TourSaves.LongestAmount);
        stop("investors-choice");
        game.ClosePopup();
        screen.Hide();

        var hint = game.Find<PrestigeTutorial>().Node;
        hint.IsActive = true;
        // Single throws unless the hint has exactly one paragraph, so a second one added to it
        // would break this tour.
        hint.Subtree().OfType<Paragraph>().Single().Label.ShowAmount(TourSaves.LongestAmount);
        foreach (var (index, step) in hint.Children.Index())
        {
            // The steps are siblings that would be drawn together, so each is switched on only for
            // its own picture.
            step.IsActive = true;
            stop($"investors-hint-{index + 1}");
            step.IsActive = false;
        }
        hint.IsActive = false;
    }
}
