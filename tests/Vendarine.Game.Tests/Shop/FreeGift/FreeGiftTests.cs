/*
 * Follows the free gift through its cycle: it is offered, taken by watching an ad, and replaced
 * when its period ends. Some tests write a type or size into the save before the start to fix the
 * first gift, then compare the Gift and Balances snapshots around taps and clock jumps. The gift's
 * type doubles as an index into Balances, which the expected arrays rely on.
 */
using static Vendarine.Game.Tests.Town;

namespace Vendarine.Game.Tests;

public sealed class FreeGiftTests
{
    private static (int Type, int Size) Gift => (Common.FreeGift.GiftType.Value, Common.FreeGift.GiftSize.Value);

    /// <summary>
    /// The order is part of the contract: position 0, 1 or 2 is the gift type that pays into that
    /// balance.
    /// </summary>
    private static int[] Balances =>
        [Common.Hard.Count, Common.Special.Value, Common.TimeWarps.GetSave(TimeWarpSave.Type.warp3h).Value];

    [Theory]
    [InlineData(0, "2 diamonds")]
    [InlineData(1, "2 bitcoins")]
    [InlineData(2, "2 × express warp")]
    public void AGiftIsTakenOnceAndTheNextComesRoundWhileAway(int type, string text)
    {
        using var game = HeadlessGame.StartInWorld(Saves.AfterTutorial.With(BareGame.Prefix + "GiftType", type));
        int[] expected = [0, 0, 0];
        expected[type] = 2;

        Assert.True(game.Tap("Free gift").Run(1).Shows(text));
        game.Tap("Watch an ad").WatchAd();
        Assert.Equal(expected, Balances);
        Assert.False(game.Find<FreeGiftBooster>().Node.IsActive);

        // Still within the two-hour period, so the gift already taken must not come back, not even
        // when its panel is told to show.
        game.Quit().PassTime(TimeSpan.FromHours(1.9)).Restart().EnterWorld();
        Popups.FreeGift.Panel.Show(type, 2);
        Assert.False(game.Shows("Free gift") || Popups.FreeGift.Panel.IsVisible);

        Assert.True(game.PassTime(TimeSpan.FromDays(3)).Run(1.5).CanTap("Free gift"));
        // The new period counts from the moment of return. On a fixed two-hour grid, 1.9 + 72
        // hours would leave only about six minutes.
        Assert.InRange(FreeGiftController.Instance.TimeToEnd.TotalMinutes, 119, 120);
    }

    [Fact]
    public void AGiftWhosePeriodEndsWhileItIsOpenIsGrantedAsShown_AndTheNextStaysToBeCollected()
    {
        using var game = HeadlessGame.StartInWorld(Saves.AfterTutorial.With(BareGame.Prefix + "GiftSize", 3));
        Assert.True(game.Tap("Free gift").Run(1).Shows("3 diamonds"));

        // The period ends while the prompt is open, so the stored gift changes underneath the one
        // on show.
        game.PassTime(FreeGiftController.PRODUCTION_OFFER_DURATION).Run(1.1);
        var next = Gift;
        // Successive gifts differ in type and the first was type 0, so the next cannot be
        // diamonds.
        Assert.NotEqual(0, next.Type);
        game.Tap("Watch an ad").WatchAd().Accept();

        Assert.Equal([3, 0, 0], Balances);
        // Taking the old gift must neither replace nor use up the new one.
        Assert.Equal(next, Gift);
        Assert.False(FreeGiftController.Instance.IsUsed);

        game.Tap("Free gift").Tap("Watch an ad").WatchAd();
        int[] expected = [3, 0, 0];
        expected[next.Type] += next.Size;
        Assert.Equal(expected, Balances);
        Assert.True(FreeGiftController.Instance.IsUsed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachGiftDiffersFromTheLastInKindAndSize_AndIsNoBitcoinsOnceNothingCanSpendThem(bool isEveryLadderAtTop)
    {
        using var game = HeadlessGame.StartInWorld(options: new() { IsDevelopmentBuild = true });
        HashSet<(int, int)> seen = [];
        if (isEveryLadderAtTop)
            TopEveryLadder();

        // The last assertion needs every allowed pair to have turned up, hence the many rounds.
        for (int period = 0; period < 60; period++)
        {
            var last = Gift;
            game.PassTime(FreeGiftController.DEVELOPMENT_OFFER_DURATION).Run(1.1);
            // Both parts must change. After (0, 2), for instance, (2, 1) may follow but (2, 2) may
            // not.
            Assert.True(Gift.Type != last.Type && Gift.Size != last.Size);
            seen.Add(Gift);
        }

        (int, int)[] bitcoins = isEveryLadderAtTop ? [] : [(1, 2), (1, 3)];
        // Sorting by type and then size gives the set a fixed order to compare.
        Assert.Equal([(0, 2), (0, 3), .. bitcoins, (2, 1), (2, 2)], seen.Order());
    }

    [Fact]
    public void AWorldThatStartedDuringTheTutorialOffersNoGift()
    {
        using var game = HeadlessGame.StartInWorld(Saves.NoticeAccepted);

        // Finishing the tutorial in a running world is not enough; the gift appears once the world
        // is entered again.
        ProgressManager.Instance.IsTutorialCompleteSave.Set(true);

        Assert.False(game.Run(2).Shows("Free gift"));
        Assert.True(game.Restart().EnterWorld().Shows("Free gift"));
    }
}
