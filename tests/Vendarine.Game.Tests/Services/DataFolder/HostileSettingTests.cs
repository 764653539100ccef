/*
 * Puts one hostile string into the ad units and into both the key and the value of a remote
 * setting, plays a development build for five seconds, and then searches the log.
 */
namespace Vendarine.Game.Tests;

/// <summary>Settings that another user of a shared folder wrote reach the log with their control characters escaped.</summary>
public sealed class HostileSettingTests
{
    [Theory]
    [InlineData("x\u001b]0;OWNED-TITLE\u0007\u001b[2J")]
    [InlineData("x\u0007")]
    [InlineData("x\rFORGED")]
    [InlineData("x\n[ERR] FORGED LINE: prefs.db deleted")]
    public void NoControlCharacterOfASettingReachesTheLog(string hostile)
    {
        var settings = new Settings
        {
            Ads = new() { Units = new() { Rewarded = hostile, RewardedHighCpm = hostile, Interstitial = hostile } },
            RemoteConfiguration = new() { Values = new() { [hostile] = hostile } },
        };
        using var game = HeadlessGame.StartInWorld(options: new() { Settings = settings, IsDevelopmentBuild = true }).Run(5);

        // Shows that the setting was logged at all; without this the next check could pass on
        // silence.
        Assert.True(game.HasLogged(Printable.Escape(hostile)));
        // The log's own line break is removed first, as an entry may hold that one.
        Assert.DoesNotContain(game.Log.Lines, line => line.Replace(Log.LineFeed, "").Any(char.IsControl));
    }
}
