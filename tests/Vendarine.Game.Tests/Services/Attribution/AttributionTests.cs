/*
 * Checks how stored consent becomes the parameters of the attribution service, and what that
 * service then writes to its local journal. Sending depends on InitializeAdjust having started the
 * service; before that, calls only leave a log line. The tests read the journal and the log from a
 * service bench.
 */
using System.Text.Json;

namespace Vendarine.Game.Tests;

public sealed class AttributionTests
{
    private const string Journal = LocalAttributionService.FileName;

    private static AdjustManager Attribution => AdjustManager.Instance;

    /// <summary>
    /// The vendor counts only as a whole entry between the first tilde and any dv part: 12822 or
    /// 28220 do not match, and without it all three results are false. User data needs the first
    /// purpose. Personalization needs more: 1101000 passes, but 1011 lacks the second purpose and
    /// 110 ends before the fourth.
    /// </summary>
    [Theory]
    [InlineData("2~2822", "1111", true, true, true)]
    [InlineData("2~89.2822.7~dv.5", "1101000", true, true, true)]
    [InlineData("2~2822", "1011", false, true, true)]
    [InlineData("2~2822", "110", false, true, true)]
    [InlineData("2~2822", "0111", false, false, true)]
    [InlineData("2~2822", "", false, false, true)]
    [InlineData("2~12822.28220", "1111", false, false, false)]
    [InlineData("2~89~dv.2822", "1111", false, false, false)]
    [InlineData("2~dv.2822", "1111", false, false, false)]
    [InlineData("2822~89", "1111", false, false, false)]
    [InlineData("", "1111", false, false, false)]
    public void DerivesConsentFromTheStoredStrings(string vendors, string purposes, bool personalization, bool userData, bool vendor)
    {
        using var game = ServiceBench.Start();
        // The strings are written to the consent service's own file, so the derivation reads them
        // as stored data.
        game.Folder.Replace(LocalConsentService.FileName, JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string>
        {
            [ConsentStrings.AdditionalConsentKey] = vendors,
            [ConsentStrings.PurposeConsentsKey] = purposes,
        }));

        Assert.Equal(new AdjustManager.InitData(personalization, userData, vendor), Attribution.GetDMAParametersFromUMP());
    }

    [Theory]
    [InlineData(true, "sandbox")]
    [InlineData(false, "production")]
    public void StartsWhereNoFormAppliesAndKeepsItsTokensToItself(bool isDevelopmentBuild, string environment)
    {
        var settings = new Settings { Attribution = new() { AppToken = "hushhushhush", AdvertisementToken = "hush01" } };
        using var game = ServiceBench.Start(new() { IsDevelopmentBuild = isDevelopmentBuild, Settings = settings });

        // Where no consent form applies, all three consents are taken as given, as the logged
        // parameters below confirm.
        Attribution.InitializeAdjust(umpAvailable: false, iosTrackingStatus: true);
        Attribution.SendRewardedX2Speed("house");
        Attribution.SendRewardedX1P3Investors();
        Attribution.SendInterstitial("", "");

        Assert.Equal(
            [
                "adv_type=rewarded, object_name=\u04452 speed, network=house",
                "adv_type=rewarded, object_name=x1.3 investors",
                "adv_type=interstitials",
            ],
            game.AttributionEvents());
        Assert.Equal(environment, (string?)Assert.Single(game.Journal(Journal, "start"))["environment"]);
        Assert.Equal(
            ["eea=0", "ad_personalization=1", "ad_user_data=1"],
            Assert.Single(game.Journal(Journal, "sharing")).AsArray().Select(option => $"{option!["key"]}={option["value"]}"));
        Assert.True(game.HasLogged("""Init parameters : {"AdPersonalization":true,"AdUserData":true,"AdjustConsent":true}"""));
        // Both tokens contain this fragment, so one search covers them in the journal and the log.
        Assert.DoesNotContain("hush", game.ReadText(Journal) + string.Concat(game.Log.Lines));
    }

    [Fact]
    public void WithoutConsentNothingIsEverSent()
    {
        using var game = ServiceBench.Start();

        // A form applies here but no answer is stored, so the service must not start.
        Attribution.InitializeAdjust(umpAvailable: true, iosTrackingStatus: true);
        Attribution.SendRewardedFreeBonus("house");
        Attribution.TrackAdRevenueAdjMeth(new AdInfo("unit", AdFormat.Rewarded, "house", 0.02));

        Assert.Equal("", game.Run(1).ReadText(Journal));
        // One line for each of the two refused calls.
        Assert.Equal(2, game.CountLogged("### Adjust: NOT INIT"));
    }
}
