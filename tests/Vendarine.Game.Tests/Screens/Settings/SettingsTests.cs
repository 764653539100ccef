/*
 * Drives the settings window through its visible labels: the three switches, the languages, the
 * links and the world reset. Choices are checked on the live game and again after a kill and
 * restart, which leaves only what was saved. The virtual device records opened addresses, and the
 * game records played sounds, so the tests can compare both.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Reads the current instance on each access, so after a restart it reports the reloaded
    /// values.
    /// </summary>
    private static (bool Music, bool Sound, bool Notifications) Switches =>
        (SettingsHolder.Instance.MusicOn, SettingsHolder.Instance.SoundOn, SettingsHolder.Instance.NotificationsOn);

    [Theory]
    [InlineData("Music", false, true, true)]
    [InlineData("Sound", true, false, true)]
    [InlineData("Notifications", true, true, false)]
    public void ASwitchHoldsAcrossAKillAndFlipsBackWithOnePress(string name, bool music, bool sound, bool notifications)
    {
        using var game = HeadlessGame.StartInWorld();

        game.OpenSettings().Tap(name).Kill().Restart().EnterWorld();
        Assert.Equal((music, sound, notifications), Switches);

        game.OpenSettings().Tap(name);
        Assert.Equal((true, true, true), Switches);
    }

    /// <summary>
    /// Clicks is a running total: opening makes it 1, switching off leaves it at 1, and switching
    /// on makes it 2.
    /// </summary>
    [Fact]
    public void OpeningAndSwitchingTheSoundOnClickOnceAndSwitchingItOffIsSilent()
    {
        using var game = HeadlessGame.StartInWorld();
        int Clicks() => game.PlayedSounds.Count(name => name == Sounds.Press.Name);

        game.OpenSettings();
        Assert.Equal(1, Clicks());
        game.Tap("Sound").Run(1);
        Assert.Equal(1, Clicks());
        game.Tap("Sound");
        Assert.Equal(2, Clicks());
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndOutlivesARestart()
    {
        using var game = HeadlessGame.StartInWorld();
        // The language in use is marked by a button that cannot be tapped.
        Assert.False(game.OpenSettings().CanTap("English"));

        Assert.True(game.Tap("Русский").Shows("Настройки"));

        game.Kill().Restart().EnterWorld().OpenSettings();
        Assert.True(game.Shows("Настройки"));
        Assert.False(game.CanTap("Русский"));
        Assert.True(game.Tap("Português").Shows("Configurações"));
    }

    /// <summary>
    /// Were the mark still on English while the game shows Russian, the English button would be
    /// dead and the player could not switch back.
    /// </summary>
    [Fact]
    public void TheMarkFollowsTheSystemsLanguageSoThatTheWayBackStaysOpen()
    {
        using var game = HeadlessGame.StartInWorld();

        game.Device.Languages = ["ru-RU"];
        game.Restart().EnterWorld().OpenSettings();

        Assert.False(game.CanTap("Русский"));
        Assert.True(game.Tap("English").Shows("Settings"));
    }

    [Fact]
    public void TheLinksOpenTheirPagesAndOnlyRatingClosesTheWindow()
    {
        using var game = HeadlessGame.StartInWorld();
        var links = game.Options.Settings.Links;

        // Rating comes last because it closes the window. The later taps also prove that the first
        // two links left it open.
        game.OpenSettings().Tap("Privacy").Tap("Support").Tap("Rate us");

        // The body is cut off and checked separately, as it carries the long device text.
        string[] mail = game.Device.OpenedUrls[1].Split("&body=");
        Assert.Equal(
            [links.PrivacyPolicyUrl, $"mailto:{links.SupportEmail}?subject=Vendarine%20%2F%20Support%20Request", links.StoreUrl],
            game.Device.OpenedUrls.Select(url => url.Split("&body=")[0]));
        // Allows only unreserved characters and percent escapes, so spaces, line breaks or an
        // ampersand in the body cannot break the mail link.
        Assert.Matches("^[A-Za-z0-9._~%-]+$", mail[1]);
        Assert.Equal(
            "Let us know how we can help you.\n\nTYPE MESSAGE HERE\n\n"
            + "You can also add attachments to your message, such as screenshots.\n\nPlease do not change the information below.\n"
            + $"{new string('-', 36)}\nDevice Type: Virtual device\nDevice OS: Virtual system\nBuild: 1.0.0\n{new string('-', 36)}\n",
            Uri.UnescapeDataString(mail[1]));
        Assert.False(game.Find<SettingsPopUp>().IsVisible);
    }

    [Fact]
    public void ClosingTheWindowOffersAnInterstitial()
    {
        using var game = HeadlessGame.StartInWorld();

        game.Run(31).OpenSettings().ClosePopup<SettingsPopUp>().Run(1);

        // One second after closing, the ad must already be under way.
        Assert.True(ApplovinAdManager.Instance.AdInProcess);
    }

    [Fact]
    public void TheWorldResetIsNotOfferedButOnceHandedOverPaysItsGiftOnce()
    {
        using var game = HeadlessGame.StartInWorld();
        var world = ProgressManager.Instance.GetCurrentLocationSave();
        var diamonds = Common.Hard;
        var levels = CompanyCatalog.Of(LocationName.Vendar)[0].Save.LevelData;
        world.Soft.Add(500);
        levels.AddLevel(3);
        Assert.False(game.OpenSettings().Shows("Reset world"));

        // The button appears only after the window has been given the reset popup.
        game.Find<SettingsPopUp>().InitResetWorld(true, game.Find<ResetWorldPopup>());
        Assert.True(game.Tap("Reset world").Run(0.5).Shows("100 diamonds"));
        game.Tap("Not now");
        // Declining keeps the cash and pays nothing.
        Assert.Equal((500, 0), (world.Soft.Count, diamonds.Count));

        game.OpenSettings().Tap("Reset world").Tap("Reset and collect");
        // Accepting empties the cash, puts the company back to level 1 and pays 100 diamonds.
        // Neither the popup nor the button may then offer it again.
        Assert.Equal((0, 100, 1), (world.Soft.Count, diamonds.Count, levels.Level));
        Assert.False(game.CanTap("Reset and collect") || game.OpenSettings().Shows("Reset world"));
    }
}
