namespace Vendarine.Playtest;

// The way from the launch into a world.
public sealed partial class HeadlessGame
{
    /// <summary>Launches the game and enters its world. Without a save, that of a player who has finished the tutorial.</summary>
    public static HeadlessGame StartInWorld(Save? save = null, HeadlessOptions? options = null)
    {
        var game = Start(save ?? Saves.AfterTutorial, options);
        try
        {
            return game.EnterWorld();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Plays through the start-up, accepting the consent notice if it shows, until a world is up and the curtain is
    /// gone.
    /// </summary>
    public HeadlessGame EnterWorld()
    {
        if (Find<GDPRPopup>().IsVisible)
            Tap(Host.Localization.Translate("General/Notice/Accept"));
        var curtain = Find<PreloaderScreen>();
        return RunUntil(() => !curtain.IsVisible);
    }
}
