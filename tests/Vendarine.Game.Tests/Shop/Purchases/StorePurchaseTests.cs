/*
 * Follows a purchase from the tap on a pack to the grant and the acknowledgement to the store. The
 * rule behind most tests is that these two are kept together: an order that was not granted stays
 * unacknowledged and is delivered again at a later start, while a granted one is never paid twice.
 * Order confirms a purchase and leaves its grant to the frames that follow, so a test can kill the
 * game, break a listener or remove a receiver in between.
 */
using static Quellory.PurchasingManager;

namespace Vendarine.Game.Tests;

public sealed class StorePurchaseTests
{
    [Fact]
    public void EachPackGrantsItsDiamondsAgainstAReadableReceipt()
    {
        using var game = AtThePacks();
        (Products, int)[] packs =
            [(Products.Handful, 55), (Products.Sack, 115), (Products.Bag, 240), (Products.Chest, 625), (Products.Pile, 1300)];
        foreach (var (product, diamonds) in packs)
        {
            SetDiamonds(0);
            // The pack is found by its price, which also proves that the store's price is on show.
            game.Tap(PurchasingManager.Instance.GetProductCost(product)).Step();
            Assert.True(game.Shows("No money is charged") && game.Shows($"{product} of Diamonds"));

            game.Tap("Buy").Tap("Great!");
            Assert.Equal(diamonds, Common.Hard.Count);
        }

        Assert.Equal(0, game.UnacknowledgedOrders());
        Assert.True(game.HasLogged("Order LOCAL-"));
    }

    [Theory]
    [InlineData("Cancel", "PurchaseFailureReason: Cancelled")]
    [InlineData("Buy", "PurchaseFailureReason: Declined, msg")]
    public void ACancelledOrDeclinedPurchaseGrantsNothingAndStopsItsWatcher(string choice, string logged)
    {
        using var game = AtThePacks();
        // Set for both rows, though the cancelled purchase never gets as far as payment.
        game.Host.Settings.Purchases.DeclinesPayments = true;

        game.Tap(game.Pack(Products.Sack)).Tap(choice).Step();

        Assert.False(game.ShowsWindow<WaitScreen>());
        Assert.True(game.HasLogged(logged));
        Assert.Equal((0, 0), (Common.Hard.Count, game.UnacknowledgedOrders()));
        // Runs past the two-minute limit of the wait, when a watcher still alive would report the
        // transaction.
        Assert.False(game.Run(125).HasLogged("Pending transaction"));
    }

    [Fact]
    public void ASilentStoreGivesTheGameBackAfterTwoMinutesAndALatePurchaseStillCounts()
    {
        using var game = AtThePacks();
        // Ten seconds longer than the game is willing to wait. The checks below fall at 119, 121
        // and 131 seconds.
        game.Host.Settings.Purchases.DelaySeconds = 130;
        game.Order(game.Pack(Products.Sack).m_Bttn);

        Assert.True(game.Run(119).ShowsWindow<WaitScreen>());
        Assert.False(game.Run(2).ShowsWindow<WaitScreen>());
        Assert.Equal(0, Common.Hard.Count);

        Assert.True(game.Run(10).ShowsWindow<RewardPopup>());
        Assert.Equal(115, Common.Hard.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AKillAtAnyFrameAfterTheConfirmationGrantsExactlyOnce(int frames)
    {
        using var game = AtThePacks();
        game.Order(game.Pack(Products.Sack).m_Bttn);
        for (int i = 0; i < frames; i++)
            game.Step();
        // Depending on the frame this is either nothing or the full pack; both are valid, and the
        // steps below adapt to it.
        int granted = Common.Hard.Count;

        // Restarted without entering the world, where an outstanding order is not granted yet, so
        // the balance must equal the one at the kill.
        game.Kill().Restart().Run(1);
        Assert.Equal(granted, Common.Hard.Count);
        game.Kill().Restart().EnterWorld().Run(0.1);
        // The reward appears now only if it had not been granted before the kill.
        Assert.Equal(granted == 0, game.ShowsWindow<RewardPopup>());
        // One more restart shows that the acknowledged order does not return.
        game.Kill().Restart().EnterWorld().Run(0.1);

        Assert.Equal((115, 0), (Common.Hard.Count, game.UnacknowledgedOrders()));
    }

    [Fact]
    public void AKillInsideTheGrantingFrameKeepsNeitherTheGrantNorItsAcknowledgement()
    {
        using var game = AtThePacks();
        game.Order(game.Pack(Products.Sack).m_Bttn);

        // Failing the commit itself leaves the file as a kill just before it would.
        game.Options = game.Options with { ToleratesUncaught = true };
        // Attached after the order and before the step, so that it is the commit with the grant
        // that fails.
        game.Store.Committing.ListenForever(() => throw new IOException());
        game.Step();
        // In memory the grant has happened; after the restart the file must know neither it nor
        // the acknowledgement.
        Assert.Equal(115, Common.Hard.Count);

        game.Kill().Restart();
        Assert.Equal((0, 1), (Common.Hard.Count, game.UnacknowledgedOrders()));
        game.EnterWorld().Run(0.1);
        Assert.Equal((115, 0), (Common.Hard.Count, game.UnacknowledgedOrders()));
    }

    [Fact]
    public void APurchaseThatCouldNotBeGrantedComesAgainAtTheNextStart()
    {
        using var game = HeadlessGame.StartInWorld();
        SpecialOffersController.Instance.StartOffers();
        int diamonds = SpecialOffersController.Instance.GetCurrentOffer().Hard;
        game.Order(game.Find<SpecialOfferPopup>().m_BuyButton);

        // With the controller gone nothing can grant the offer. The wait must still end, and the
        // order has to stay open for the next start, which brings the controller back.
        SpecialOffersController.Instance.Node.Destroy();
        game.Step();
        Assert.False(game.ShowsWindow<WaitScreen>());
        Assert.Equal((0, 1), (Common.Hard.Count, game.UnacknowledgedOrders()));

        game.Restart().EnterWorld().Run(0.1);
        Assert.Equal((diamonds, 0), (Common.Hard.Count, game.UnacknowledgedOrders()));
        Assert.True(game.ShowsWindow<SpecialOfferRewardPopup>());
    }

    [Fact]
    public void AGrantWhoseDisplayFailsIsStillAcknowledged()
    {
        using var game = AtThePacks(new HeadlessOptions { ToleratesUncaught = true });
        // Throws as soon as the balance changes, in the middle of the grant.
        Common.Hard.OnChanged.ListenForever(_ => throw new InvalidOperationException("A broken counter."));

        game.Order(game.Pack(Products.Sack).m_Bttn).Step();

        Assert.Single(game.Uncaught);
        // Without the acknowledgement the next start would pay the pack a second time.
        Assert.Equal((115, 0), (Common.Hard.Count, game.UnacknowledgedOrders()));
    }

    [Fact]
    public void AProductThatGrantsNothingIsAcknowledgedAndAnUnknownOneIsNot()
    {
        using var game = HeadlessGame.StartInWorld();
        // This product leaves the diamonds alone, yet its order must be closed or it would be
        // delivered at each start.
        PurchasingManager.Instance.BuyProduct(Products.Subs_Profit);
        game.Tap("Buy").Step();

        Assert.Equal((0, 0), (Common.Hard.Count, game.UnacknowledgedOrders()));
        Assert.True(game.HasLogged("### ProcessPurchase: com.quellory.vendar.subs_profit"));
        // False tells the store that the product was not handled.
        Assert.False(PurchasingManager.Instance.ProcessPurchase(new StoreProduct("unknown", "")));
    }

    [Fact]
    public void UntilTheStoreHasOpenedAPressStartsNothingAndNoPriceIsShown()
    {
        // The delay also holds back the opening of the store, so for 20 seconds there are no real
        // prices.
        using var game = AtThePacks(new HeadlessOptions { Settings = new() { Purchases = new() { DelaySeconds = 20 } } });

        game.Tap(game.Pack(Products.Sack)).Step();
        Assert.False(game.ShowsWindow<WaitScreen>() || game.Shows("Cancel") || game.Shows("$"));
        // The value returned until the store is open; the check above makes sure that it is not
        // displayed.
        Assert.Equal("$999", PurchasingManager.Instance.GetProductCost(Products.Sack));

        Assert.True(game.Run(20).Shows(PurchasingManager.Instance.GetProductCost(Products.Sack)));
    }

    [Fact]
    public void WithoutAConnectionAllPacksRestUntilThreeSecondsOfPlayHavePassed()
    {
        using var game = AtThePacks();
        var (first, second) = (game.Pack(Products.Sack), game.Pack(Products.Bag));
        var monitor = InternetConnectionQualityChecker.Instance;
        game.Host.Settings.Connection.Fails = true;
        game.RunUntil(() => monitor.CurrentQuality == ConnectionQuality.Lost);

        // The handler is called directly, so its own connection check is what stops the purchase.
        first.OnClick();
        Assert.False(game.ShowsWindow<WaitScreen>() || first.m_Bttn.Interactable);
        game.Host.Settings.Connection.Fails = false;
        game.RunUntil(() => !game.ShowsWindow<NoInternetScreen>());

        // The second pack was not pressed while offline, but it has to rest as well once the
        // connection is back.
        Assert.False(game.Tap(second).Step().Shows("Cancel"));
        // Three seconds of running later the pack pressed first works again and reaches the
        // store's dialog.
        Assert.True(game.Run(3).Tap(first).Step().Shows("Cancel"));
    }

    /// <summary>
    /// The receipt is JSON within JSON: Payload is a string holding an object, whose json field is
    /// another string holding the orderId. Each row breaks off one layer deeper, and malformed text
    /// such as "[1" must be logged and give an empty id, not throw.
    /// </summary>
    [Theory]
    [InlineData(null, "", "Receipt is empty or null.")]
    [InlineData("{}", "", "Payload is null or empty")]
    [InlineData("""{"Payload": "{}"}""", "", "json in payload is null or empty")]
    [InlineData("""{"Payload": "[1"}""", "", "Error parsing receipt")]
    [InlineData("""{"Payload": "{\"json\": \"{\\\"orderId\\\": \\\"A-1\\\"}\"}"}""", "A-1", "")]
    public void AnOrderIdIsReadFromTheNestedReceiptOrElseEmpty(string? receipt, string orderId, string logged)
    {
        using var game = HeadlessGame.Start();

        Assert.Equal(orderId, new StoreProduct("any", "", Receipt: receipt).GetOrderId());
        Assert.True(game.HasLogged(logged));
    }

    /// <summary>
    /// Opens the tab on which Pack finds its rows; the caller disposes of the game.
    /// </summary>
    private static HeadlessGame AtThePacks(HeadlessOptions? options = null) =>
        HeadlessGame.StartInWorld(options: options).OpenShop("Diamonds");
}
