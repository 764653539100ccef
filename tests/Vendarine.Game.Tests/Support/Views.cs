namespace Vendarine.Game.Tests;

internal static class Views
{
    /// <summary>The one node of a view's class on the stage, shown or not.</summary>
    public static T View<T>(this HeadlessGame game) where T : Node => game.Stage.Root.Subtree().OfType<T>().Single();
}
