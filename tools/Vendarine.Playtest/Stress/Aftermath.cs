namespace Vendarine.Playtest.Stress;

/// <summary>Whatever has gone wrong before, services that are well again must serve again, without a restart.</summary>
internal static class Aftermath
{
    public static void Check(HeadlessGame game)
    {
        Outages.EndAll(game.Options.Settings);
        game.Run(Outages.LongestDelay).FinishTutorial();

        // So that no interstitial comes between the presses.
        Calm(game);
        var boost = ProgressManager.Instance.GetCurrentLocationSave().AdsSpeed;
        // A run that is over, whether or not its end was seen yet, gives way to a new one.
        int units = boost.IsRunning ? boost.AllCount : 0;
        game.Tap(game.Find<AdsSpeedBooster>()).Tap(game.Find<AdsSpeedPopup>().Node.Locate<GetRewardedButton>()).WatchAd();
        Findings.Require(boost.AllCount == units + 1, $"An ad took the boost from {units} units to {boost.AllCount}.");

        // The store is asked only once at the start, and delivers what is left over only then.
        Calm(game.Restart().GetBack().Run(1));
        Findings.Require(game.Store.Table(LocalPurchaseService.TableName).Keys.Count == 0, "A paid order was never delivered.");
        var (pack, diamonds) = (game.Find<PurchaseItem>(), ProgressManager.Instance.Save.Hard);
        diamonds.Spent(diamonds.Count);
        var sheet = (Node)game.Host.Views.PurchaseSheet!;
        game.Tap(game.MainScreen()!.Hud.Diamonds).Tap(pack.m_Bttn).RunUntil(() => sheet.IsActive);
        game.Tap(sheet.FindAll<Button>()[^1]).Run(1);
        Findings.Require(diamonds.Count == PurchasingManager.DiamondsIn(pack.Product), $"A pack gave {diamonds.Count} diamonds.");
    }

    private static void Calm(HeadlessGame game)
    {
        game.GetBack().Run(1).GetBack();
        InterstitialAdManager.Instance.StartAdCycle();
    }
}
