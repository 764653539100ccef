namespace Vendarine.Game.Tests;

public sealed class AdsInPlayTests
{
    private const string Welcome = "Welcome back!";

    private static CompanyData Company => Stage.Current.Assets.LoadAll<CompanyData>(SharedServices.COMPANIES_FOLDER)
        .Single(company => company.Name.EndsWith("flower-cart", StringComparison.Ordinal));

    [Fact]
    public void TheTimeOfAnAdIsPaidWithoutAPopupEvenWhenMinimisedMeanwhile()
    {
        using var game = StartAdWithAManagerAtWork();
        double before = World.Soft.Count;

        game.Pause().PassTime(TimeSpan.FromHours(1)).Resume().WatchAd();

        Assert.InRange((World.Soft.Count - before) / Calculation.CalcIncomePerSecond(Company, World), 3600, 3610);
        Assert.False(game.Run(1).Shows(Welcome));
    }

    [Fact]
    public void ClosingTheWindowDuringAnAdCountsAsAnAbsenceSinceTheAdBegan()
    {
        using var game = StartAdWithAManagerAtWork();

        game.Run(100).Quit().PassTime(TimeSpan.FromSeconds(30)).Restart().EnterWorld();

        Assert.True(game.Shows(Welcome));
    }

    private static HeadlessGame StartAdWithAManagerAtWork()
    {
        var game = HeadlessGame.StartInWorld();
        Company.Save.LevelData.AddLevel(1);
        Company.Save.IsBought.Set(true);
        Company.Save.Managers.IsAutomatic.Set(true);
        game.Restart().EnterWorld().Run(31);
        InterstitialAdManager.Instance.OnCloseMainScreen();
        return game.AwaitAd();
    }
}
