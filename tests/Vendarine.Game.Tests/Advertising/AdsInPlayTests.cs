/*
 * Plays through absences that begin while an ad is on screen and checks what the player is paid
 * and shown on the return. StartAdWithAManagerAtWork prepares a company that earns by itself and
 * leaves the game with an ad open. The tests then minimise or close the game and let time pass.
 */
namespace Vendarine.Game.Tests;

public sealed class AdsInPlayTests
{
    private const string Welcome = "Welcome back!";

    /// <summary>
    /// Looked up in the current stage at each use, so no company from before a restart is held on
    /// to.
    /// </summary>
    private static CompanyData Company => Stage.Current.Assets.LoadAll<CompanyData>(SharedServices.COMPANIES_FOLDER)
        .Single(company => company.Name.EndsWith("flower-cart", StringComparison.Ordinal));

    /// <summary>The player who minimises the game while an ad runs is away; only the ad's own time is paid in silence.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMinimiseDuringAnAdIsWelcomedBackAtTheRatesOfBeforeTheReward(bool isRewarded)
    {
        using var game = StartAdWithAManagerAtWork(isRewarded);
        // Count and rate are taken before the reward, which would otherwise raise the expected
        // sum.
        double before = World.Soft.Count;
        double perSecond = Calculation.CalcIncomePerSecond(Company, World);
        var adBegan = World.Offline.QuitTime;
        var away = TimeSpan.FromSeconds(130);

        game.Run(2).Pause().PassTime(away).Resume().WatchAd();
        // What remains is the time that the ad itself took: if 135 seconds have gone by since it
        // began, 130 of them away, it is 5.
        var adTime = SharedServices.TimeNow - adBegan - away;

        // Income divided by the rate gives the seconds paid for. Without those of the ad, the
        // absence of 130 seconds must remain, so neither part may be paid twice.
        Assert.InRange((World.Soft.Count - before) / perSecond - adTime.TotalSeconds, away.TotalSeconds - 1e-6, away.TotalSeconds + 1e-6);
        // The welcome names the income of the absence alone, without that of the ad.
        Assert.True(game.Run(1).Shows(Welcome) && game.Shows(Town.Text(away.TotalSeconds * perSecond)));
        Assert.Equal(isRewarded ? 1 : 0, World.AdsProfit.AllCount);
    }

    [Fact]
    public void ClosingTheWindowDuringAnAdCountsAsAnAbsenceSinceTheAdBegan()
    {
        using var game = StartAdWithAManagerAtWork();

        game.Run(100).Quit().PassTime(TimeSpan.FromSeconds(30)).Restart().EnterWorld();

        Assert.True(game.Shows(Welcome));
    }

    private static HeadlessGame StartAdWithAManagerAtWork(bool isRewarded = false)
    {
        var game = HeadlessGame.StartInWorld();
        Company.Save.LevelData.AddLevel(1);
        Company.Save.IsBought.Set(true);
        Company.Save.Managers.IsAutomatic.Set(true);
        // The restart makes the game begin from the saves set above, and 31 seconds outlast the
        // wait before the first interstitial.
        game.Restart().EnterWorld().Run(31);
        if (isRewarded)
            game.Tap(game.Find<AdsProfitBooster>()).Run(1).Tap("Watch an ad");
        else
            InterstitialAdManager.Instance.OnCloseMainScreen();
        return game.AwaitAd();
    }
}
