using Vendarine.Content;

namespace Vendarine.Game.Tests;

internal static class SettingsPlay
{
    public static HeadlessGame OpenSettings(this HeadlessGame game) =>
        game.Tap(game.View<TopHud>().Settings).Run(0.5);

    /// <summary>Presses the red close button of the popup that a window or panel stands on.</summary>
    public static HeadlessGame ClosePopup<T>(this HeadlessGame game) where T : Component =>
        game.Tap(((Popup)game.Find<T>().Node).Card.Children[^1]);
}
