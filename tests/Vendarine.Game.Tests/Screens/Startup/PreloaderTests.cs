/*
 * Checks the loading curtain, which lifts only when the notice is accepted, the world is loaded
 * and the opening animation is over. Each test holds back one of these conditions and looks at
 * whether the curtain is still up. The last test covers the animated loading text.
 */
namespace Vendarine.Game.Tests;

public class PreloaderTests
{
    [Fact]
    public void TheNoticeKeepsTheCurtainUpOverALoadedWorldUntilItIsAcceptedOnce()
    {
        using var game = HeadlessGame.Start().Run(20);
        var curtain = game.Find<PreloaderScreen>();
        Assert.Equal("Vendar", game.Stage.Scenes.CurrentName);
        Assert.True(game.Shows("Vendarine") && game.Shows("Version 1.0.0"));

        game.TapLink("TERMS").TapLink("PRIVACY").Tap("How we use data");
        // A press at the edge of the text block hits no link, so the list below still has only
        // three addresses.
        game.TapAt(game.Find<TextLinkHandler>().Node.WorldRect.Position + Vector2.One);
        var links = game.Options.Settings.Links;
        Assert.Equal([links.TermsOfUseUrl, links.PrivacyPolicyUrl, links.PrivacyPolicyUrl], game.Device.OpenedUrls);

        game.Tap("Accept and play").Run(0.5);
        Assert.False(curtain.IsVisible);
        Assert.False(game.Kill().Restart().Shows("Accept and play"));

        game.EnterWorld();
        // Wiping the services also forgets the acceptance, so the notice returns.
        SharedServices.Instance.ResetServices();
        Assert.True(game.Restart().Shows("Accept and play"));
    }

    [Fact]
    public void AcceptingEarlyDoesNotLiftTheCurtainBeforeTheWorldIsThere()
    {
        using var game = HeadlessGame.Start().Tap("Accept and play").Run(2.5);
        // After 2.5 seconds the boot scene is still current, so the curtain must stay despite the
        // acceptance.
        Assert.Equal("Boot", game.Stage.Scenes.CurrentName);
        Assert.True(game.Shows("Vendarine"));

        Assert.False(game.EnterWorld().Shows("Version 1.0.0"));
        Assert.Equal("Vendar", game.Stage.Scenes.CurrentName);
    }

    [Fact]
    public void AWorldThatIsReadyAtOnceWaitsForTheOpeningAnimation()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        var curtain = game.Find<PreloaderScreen>();

        // Reports the world as loaded before a frame has run, which leaves the animation as the
        // only thing to wait for.
        curtain.OnLocationLoaded();

        Assert.True(game.Run(1).Find<PreloaderScreen>().IsVisible);
        Assert.False(game.Run(1).Find<PreloaderScreen>().IsVisible);
    }

    [Fact]
    public void TheDotsCountUpAndStartOver()
    {
        // The quarter-second offset places each reading midway between two changes, which come
        // every half second.
        using var game = HeadlessGame.Start().Run(0.25);
        var label = game.Find<LoaderTextAnimation>().Node.Require<Label>();

        foreach (string text in new[] { "Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading." })
        {
            Assert.Equal(text, label.Text);
            game.Run(0.5);
        }
    }
}
