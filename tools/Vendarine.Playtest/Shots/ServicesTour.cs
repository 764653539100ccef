/*
 * Walks through the consent form, the ads, a lost connection and a damaged save, in one game that
 * is restarted several times. Walk runs the three parts in a fixed order: Outage ends by switching
 * its own failures off, and Damage comes last because it ruins the stored progress that the others
 * play on.
 */
using Microsoft.Data.Sqlite;

namespace Vendarine.Playtest;

/// <summary>What the outside services show, and what shows when they or the saved game fail.</summary>
internal sealed class ServicesTour() : Tour("services")
{
    protected override Save Save => TourSaves.Of(World, Fortune.Early);

    /// <summary>
    /// The base version is not called, since it blanks the interstitial units and this tour has to
    /// show an interstitial.
    /// </summary>
    protected override HeadlessOptions Adjust(HeadlessOptions options) =>
        options with { Settings = new() { Consent = new() { FormApplies = true } } };

    protected override void Walk(HeadlessGame game, Stop stop)
    {
        game.RunUntil(() => game.View<ConsentFormView>().IsActive).TapTerm("General/ConsentForm/Measurement");
        stop("consent-form");
        game.TapTerm("General/ConsentForm/Save").EnterWorld().Run(2);
        Ads(game, stop);
        Outage(game, stop);
        Damage(game, stop);
    }

    private static void Ads(HeadlessGame game, Stop stop)
    {
        var ads = ApplovinAdManager.Instance;
        foreach (int turn in Enumerable.Range(1, HouseAd.All.Count))
        {
            game.RunUntil(ads.IsRewardedAdReady);
            ads.ShowRewardedAd();
            stop($"rewarded-ad-{turn}", seconds: 2);
            // The full reward time is added to the 2 seconds already run, so the ad is surely past
            // its end in this picture.
            if (turn == 1)
                stop("rewarded-ad-watched", seconds: game.Options.Settings.Ads.RewardedSeconds);
            game.CloseAdEarly().Run(1);
        }

        ads.LoadInterstitials();
        game.RunUntil(ads.IsInterstitialReady);
        ads.ShowInterstitial();
        stop("interstitial", seconds: 2);
        stop("interstitial-watched", seconds: game.Options.Settings.Ads.InterstitialSeconds);
        game.WatchAd().Run(1);

        ads.LoadBanner();
        ads.LoadMRect();
        game.Run(1);
        foreach (int turn in Enumerable.Range(1, HouseAd.All.Count))
        {
            ads.ShowBanner(ApplovinAdManager.BannerPosition.Top);
            ads.ShowMRect();
            stop($"inline-ads-{turn}");
            ads.HideBanner();
            ads.HideMRect();
        }
    }

    /// <summary>
    /// Fails the connection first during play and then across a restart, which gives two different
    /// pictures.
    /// </summary>
    private static void Outage(HeadlessGame game, Stop stop)
    {
        var connection = game.Options.Settings.Connection;
        connection.Fails = true;
        game.RunUntil(() => game.Find<NoInternetScreen>().IsVisible);
        stop("no-internet");
        game.TapTerm("General/NoInternet/Retry");
        stop("no-internet-retrying");
        game.Restart();
        stop("no-internet-at-launch", seconds: 3);
        // Both settings outlive a restart, so they are switched off here to keep them from getting
        // in the way of the launches in Damage.
        connection.Fails = false;
        game.Options.Settings.Consent.FormApplies = false;
    }

    private static void Damage(HeadlessGame game, Stop stop)
    {
        // Quit is evaluated before the write, so the game has let go of the file by the time it is
        // overwritten.
        File.WriteAllText(game.Quit().Folder.PathOf(PreferenceStore.FileName), "damage");
        game.Restart();
        stop("save-restored");

        // This time each .db file in the folder is ruined, not just the main one.
        foreach (string file in Directory.GetFiles(game.Quit().Folder.FullPath, "*.db"))
            File.WriteAllText(file, "damage");
        game.Restart();
        stop("save-lost");

        using var intruder = new SqliteConnection($"Data Source={game.Folder.PathOf(PreferenceStore.FileName)};Pooling=false");
        intruder.Open();
        // The open transaction holds SQLite's write lock, so the game's own save runs into it.
        // Both objects are disposed when the method ends, after the picture.
        using var holdsTheFile = intruder.BeginTransaction();
        PlatformPrefs.SetBool(PreloaderScreen.GDPR_KEY, true);
        PlatformPrefs.Save();
        game.TapTerm("General/Common/Ok");
        stop("save-failing");
    }
}
