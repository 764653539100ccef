/*
 * Covers buying a world, the dot that announces one, and the pay for time spent away from a world.
 * The tests set balances and flags in the saves, then act through the world cards. Restarts in
 * between show which results come from the save and not from memory. TravelTo does the switching
 * for the tests, and CardOf finds the card to press.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class WorldSwitchTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    private static ProgressManager Progress => ProgressManager.Instance;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(LocationName.OwnBusiness, "Not enough cash")]
    [InlineData(LocationName.ConstructionEmpire, "Not enough bitcoins")]
    public void AWorld_IsRefusedBelowItsPrice_AndUnlockedAtIt(LocationName world, string refusal)
    {
        var price = WorldPrice.Of(world);
        var entry = CardOf(world).Require<LocationLoadButton>();
        // Half the price must be refused without unlocking anything.
        SetBalance(price.Currency, price.Amount.Value / 2);
        m_Game.Tap("Worlds").Tap(entry);
        Assert.True(m_Game.Shows(refusal));
        Assert.False(entry.IsActiveForBuy || Progress.GetLocationSave(world).IsLocationOpen.Value);
        m_Game.Find<NoCurrencyPopup>().Hide();

        SetBalance(price.Currency, price.Amount.Value);
        Assert.True(entry.IsActiveForBuy);
        m_Game.Tap(entry);
        // The exact price was given, so a correct purchase leaves nothing.
        Assert.Equal((0, 0), (FirstWorld.Soft.Count, Progress.Save.Special.Value));
        Assert.False(entry.IsActiveForBuy);
        // Buying only unlocks the world; the player stays until the card is tapped again.
        Assert.Equal(LocationName.Vendar, Progress.CurrentLocation);

        m_Game.Kill().Restart().EnterWorld();
        TravelTo(world);
        Assert.True(m_Game.Shows(CompanyCatalog.Of(world)[0].CompanyDescription));
    }

    [Fact]
    public void TheWorldsDot_WhenChecked_ShowsThatAWorldCanBeBought()
    {
        var dot = m_Game.View<BottomBar>().Worlds.Dot;
        var screen = m_Game.Find<AdventuresScreen>();
        var price = WorldPrice.Of(LocationName.OwnBusiness);
        SetBalance(price.Currency, price.Amount.Value);
        // The dot does not follow the balance by itself. It changes in either direction once
        // CheckIndicators runs.
        Assert.False(dot.IsActive);

        screen.CheckIndicators();
        Assert.True(dot.IsActive);

        SetBalance(price.Currency, 0);
        screen.CheckIndicators();
        Assert.False(dot.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoundTrip_PaysTheAbsenceOnce(bool isKilledOnTheWay)
    {
        var company = CompanyCatalog.Of(LocationName.Vendar)[0];
        company.Save.Managers.IsAutomatic.Set(true);
        Progress.GetLocationSave(LocationName.OwnBusiness).IsLocationOpen.Set(true);
        double perSecond = Calculation.CalcIncomePerSecond(company, FirstWorld);
        m_Game.Restart().EnterWorld().Run(30);

        TravelTo(LocationName.OwnBusiness);
        var left = SharedServices.TimeNow;
        double cash = FirstWorld.Soft.Count;
        m_Game.Run(60).PassTime(TimeSpan.FromHours(1));
        if (isKilledOnTheWay)
            m_Game.Kill().Restart().EnterWorld();
        // Nothing is credited to the first world while the player is elsewhere, even across a
        // restart.
        Assert.Equal(cash, FirstWorld.Soft.Count);

        TravelTo(LocationName.Vendar);
        Assert.True(m_Game.Shows("Welcome back!"));
        // A restart right after the payment would expose a second payment for the same absence.
        if (isKilledOnTheWay)
            m_Game.Kill().Restart().EnterWorld();
        // Cash gained divided by income per second gives the seconds paid for. The absence is a
        // little over 3,660 seconds (60 played and an hour passed), so paying twice would give
        // about double.
        Assert.Equal((SharedServices.TimeNow - left).TotalSeconds, (FirstWorld.Soft.Count - cash) / perSecond, tolerance: 5);
    }

    private WorldCard CardOf(LocationName world) =>
        m_Game.Stage.Root.Subtree().OfType<WorldCard>().Single(card => card.Name == world.ToString());

    private void TravelTo(LocationName world)
    {
        // Waits for the switch at most one second, then steps one more frame before the wait
        // screen is checked.
        m_Game.Tap("Worlds").Tap(CardOf(world)).RunUntil(() => Progress.CurrentLocation == world, limitSeconds: 1).Step();
        Assert.False(m_Game.Find<WaitScreen>().IsVisible);
    }
}
