/*
 * Covers the special offers, which start at a company level, stay for a set time, rest, and then
 * give way to the next in the list. Expected contents come from the offers file itself.
 * StartWithOffers skips the level trigger and leaves the first offer running behind its side
 * button; the tests then move the clock, and IsDealShown tells whether an offer is on.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class SpecialOfferTests
{
    private static readonly OffersFile s_File = OffersFile.Load();

    private static SpecialOffersController Offers => SpecialOffersController.Instance;

    [Fact]
    public void TheTriggerLevelOpensTheFirstOfferOnceAndTheDealButtonOpensItAgain()
    {
        using var game = HeadlessGame.StartInWorld();
        var (company, level) = Offers.CompanyTrigger;
        var deal = game.Find<DealSideButton>();

        // Stops one level short of the trigger, where even a direct call to show the popup must do
        // nothing.
        company.Save.LevelData.AddLevel(level - 1);
        game.Find<SpecialOfferPopup>().Show();
        Assert.False(game.Run(2).ShowsWindow<SpecialOfferPopup>() || deal.Node.IsActive);

        company.Save.LevelData.AddLevel(1);
        Assert.True(game.Run(2).Shows("Time left: 23h 59m"));
        game.Tap("Not now");
        // A level beyond the trigger must not open the popup a second time.
        company.Save.LevelData.AddLevel(1);
        Assert.False(game.ShowsWindow<SpecialOfferPopup>());

        game.Restart().EnterWorld();
        Assert.False(game.ShowsWindow<SpecialOfferPopup>());
        // The side button carries the countdown, so it can be tapped by that text.
        Assert.True(game.Tap("23h 59m").Shows($"-{s_File.Offers[0].Discount}%"));
    }

    [Fact]
    public void AllSixOffersComeRoundSellAndShowTheirThreePartsInTurn()
    {
        using var game = StartWithOffers();
        // The first offer is appended to prove that the rotation wraps round.
        foreach (var offer in s_File.Offers.Append(s_File.Offers[0]))
        {
            // Cleared in each round so that the balances afterwards are this offer's grant alone.
            Common.ResetData();
            World.MultiplierX.ResetToDefault();
            int multiplier = (int)offer.MultiplierXType * offer.MultiplierXCount;
            // The warp type counts hours, so the total is divided by 24 for the label.
            int days = (int)offer.TimeWarpType * offer.TimeWarpCount / 24;
            string[] parts = [$"{offer.Hard} diamonds", $"{days} Days Time Warp", $"{multiplier}x Multiplier"];

            game.Tap(game.Find<DealSideButton>()).Order(game.Find<SpecialOfferPopup>().m_BuyButton).Run(0.3);

            Assert.Equal(
                (offer.Hard, offer.TimeWarpCount, multiplier),
                (Common.Hard.Count, Common.TimeWarps.GetSave(offer.TimeWarpType).Value, World.MultiplierX.Value));
            Assert.False(game.ShowsWindow<SpecialOfferPopup>() || game.Find<DealSideButton>().Node.IsActive);
            Assert.Equal([true, false, false], parts.Select(game.Shows));
            // Run is called once, when the method is bound, and not for each part. The checks
            // therefore fall at about 0.3, 1.1 and 1.9 seconds, with one more part visible each
            // time.
            Assert.Equal([true, true, false], parts.Select(game.Run(0.8).Shows));
            Assert.Equal([true, true, true], parts.Select(game.Run(0.8).Shows));

            // Buying does not bring the next offer forward: it is still missing after 47 hours and
            // there after 48, one day on and one day off.
            Assert.False(IsDealShown(game.Tap("Great!").PassTime(TimeSpan.FromHours(47))));
            Assert.True(IsDealShown(game.PassTime(TimeSpan.FromHours(1))));
        }
        // The multipliers belong to the world being played, so this other location must have
        // received none.
        Assert.Equal(0, ProgressManager.Instance.GetLocationSave(LocationName.OwnBusiness).MultiplierX.Value);
    }

    [Theory]
    [InlineData(false, 24 * 60, 24 * 60)]
    [InlineData(true, 3, 2)]
    public void AnOfferEndsOnTimeAndALongAbsenceSkipsNone(bool isDevelopmentBuild, int minutesOn, int minutesOff)
    {
        using var game = StartWithOffers(new HeadlessOptions { IsDevelopmentBuild = isDevelopmentBuild });

        // Probes half a minute before each change and then at it; the 1.1 seconds run by
        // IsDealShown carry the clock just past the edge.
        Assert.True(IsDealShown(game.PassTime(TimeSpan.FromMinutes(minutesOn - 0.5))));
        Assert.False(IsDealShown(game.PassTime(TimeSpan.FromMinutes(0.5))));
        Assert.False(IsDealShown(game.PassTime(TimeSpan.FromMinutes(minutesOff - 0.5))));
        Assert.True(IsDealShown(game.PassTime(TimeSpan.FromMinutes(0.5))));

        game.Quit().PassTime(TimeSpan.FromDays(30)).Restart().EnterWorld();
        // Thirty days hold many turns, yet the list moves on by one, from the second offer to the
        // third, which starts with nearly its full time.
        Assert.Equal(s_File.Offers[2], Offers.GetCurrentOffer());
        Assert.InRange(Offers.TimeToEnd.TotalMinutes, minutesOn - 0.5, minutesOn);
    }

    [Fact]
    public void APackInterruptedByAKillGrantsItsOwnContentsAfterTheRotationHasMovedOn()
    {
        using var game = StartWithOffers();
        game.Tap(game.Find<DealSideButton>()).Order(game.Find<SpecialOfferPopup>().m_BuyButton);

        // Killed before the pack is granted; three days later the rotation stands at index 1, but
        // the order must still pay what offer 0 promised.
        game.Kill().PassTime(TimeSpan.FromDays(3)).Restart().EnterWorld().Run(0.1);

        Assert.Equal((1, s_File.Offers[0].Hard), (Common.SpecialOffer.CurrentOffer.Value, Common.Hard.Count));
    }

    [Fact]
    public void AStoredIndexBeyondTheListFallsBackToTheFirstOffer()
    {
        // Written into the save before the start, so the game meets the index as a stored one.
        using var game = HeadlessGame.Start(Saves.AfterTutorial.With(() => new SpecialOfferSave().CurrentOffer.Set(99)));

        Assert.Equal(s_File.Offers[0], Offers.GetCurrentOffer());
    }

    /// <summary>
    /// StartOffers opens the popup at once; declining it keeps the offer running. Disposing of the
    /// game is left to the caller.
    /// </summary>
    private static HeadlessGame StartWithOffers(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.StartInWorld(options: options);
        Offers.StartOffers();
        return game.Tap("Not now");
    }

    /// <summary>
    /// Not a pure query: it runs the game for 1.1 seconds so that the button can catch up.
    /// </summary>
    private static bool IsDealShown(HeadlessGame game) => game.Run(1.1).Find<DealSideButton>().Node.IsActive;
}
