/*
 * Plays the consent form on the service bench: taps give a decision, a restart shows whether it
 * was kept, and the ad and attribution managers show what is passed on. Ask returns false while
 * the form waits for the player and true once a stored decision answers instead.
 */
namespace Vendarine.Game.Tests;

public sealed class ConsentFormTests
{
    private static readonly HeadlessOptions s_WithForm = new() { Settings = new() { Consent = new() { FormApplies = true } } };

    [Theory]
    [InlineData(true, true, "Accept all")]
    [InlineData(false, false, "Measure which ads I watch", "Refuse all")]
    [InlineData(true, false, "Measure which ads I watch", "Save my choices")]
    [InlineData(false, true, "Choose ads to suit my interests", "Save my choices")]
    public void ADecisionIsKeptAndReachesThePartners(bool measurement, bool personalizedAds, params string[] taps)
    {
        using var game = ServiceBench.Start(s_WithForm);
        Assert.False(Ask(game));
        foreach (string tap in taps)
            game.Tap(tap);
        // With the preferences gone, the decision can only come back from the consent service's
        // own file.
        game.Host.Preferences.DeleteAll();

        Assert.True(Ask(game.Restart()));
        ApplovinAdManager.Instance.InitializeApplovin();

        // The first flag needs both choices: measurement alone gives false, true, true, and the ad
        // network then gets LDU because personalized ads were refused.
        Assert.Equal(
            new AdjustManager.InitData(measurement && personalizedAds, measurement, measurement),
            AdjustManager.Instance.GetDMAParametersFromUMP());
        Assert.Equal(personalizedAds ? [] : ["LDU"], game.Host.SecondAdNetwork.DataProcessing!.Options);
    }

    [Fact]
    public void AResetOrADamagedFileBringsTheFormBack()
    {
        using var game = ServiceBench.Start(s_WithForm);
        Ask(game);
        game.Tap("Accept all").Host.Consent.Reset();
        Assert.False(Ask(game.Restart()));

        game.Tap("Accept all").Folder.Replace(LocalConsentService.FileName, "{ \"IAB"u8);
        // Both must be false: the cut-off JSON counts as no decision, so the form is due again and
        // ads may not be requested.
        Assert.False(Ask(game.Restart()) || game.Host.Consent.CanRequestAds);
        Assert.Null(game.StartAds().Host.SecondAdNetwork.DataProcessing);
    }

    /// <returns>Whether the service answered without waiting for the player.</returns>
    private static bool Ask(HeadlessGame game)
    {
        bool isAnswered = false;
        game.Host.Consent.Update(false, _ => game.Host.Consent.ShowFormIfRequired(error => isAnswered = error is null));
        game.Run(1);
        return isAnswered;
    }
}
