/*
 * Starts an early save as a development build and walks from the settings to the ad debugger, then
 * to the cheats and their dropdown.
 */
namespace Vendarine.Playtest;

/// <summary>The tools that only a development build has.</summary>
internal sealed class DevelopmentTour() : Tour("development")
{
    protected override Save Save => TourSaves.Of(World, Fortune.Early);

    protected override HeadlessOptions Adjust(HeadlessOptions options) => base.Adjust(options) with { IsDevelopmentBuild = true };

    protected override void Walk(HeadlessGame game, Stop stop)
    {
        game.EnterWorld().Tap(game.View<TopHud>().Settings);
        stop("settings");
        game.Tap("Ad debugger");
        stop("ad-debugger");
        // The debugger was opened from the settings, so two popups have to go before the handle
        // can be pressed.
        game.ClosePopup().ClosePopup().Tap(game.Stage.Root.Subtree().Single(node => node.Name == "Cheat handle"));
        stop("cheats");
        game.Tap(game.Find<Dropdown>());
        stop("cheats-scales");
    }
}
