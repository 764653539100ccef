namespace Vendarine.Playtest;

/// <summary>The moves that every tour makes, in any language.</summary>
internal static class Sightseeing
{
    public static T View<T>(this HeadlessGame game) where T : Node => game.Stage.Root.Subtree().OfType<T>().First();

    public static HeadlessGame TapTerm(this HeadlessGame game, string term) => game.Tap(ScriptLocalization.Translate(term));

    /// <summary>Presses the red button of the popup on top.</summary>
    public static HeadlessGame ClosePopup(this HeadlessGame game) => game.Tap(
        game.Stage.Root.Subtree().OfType<Popup>().Select(popup => popup.CloseButton).OfType<Node>().FirstOrDefault(game.CanTap)
        ?? throw new PlaytestException("No popup can be closed."));

    public static HeadlessGame ScrollToEnd(this HeadlessGame game, IScrollView list)
    {
        list.JumpTo(list.Range);
        return game;
    }

    /// <summary>A name as a part of a file's name.</summary>
    public static string Slug(this object name) => $"{name}".Split('/')[^1].ToLowerInvariant();
}
