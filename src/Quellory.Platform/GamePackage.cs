namespace Quellory.Platform;

/// <summary>What a game hands to the platform in order to be run.</summary>
/// <param name="Languages">The codes of the languages that have texts, English among them.</param>
/// <param name="OpenTexts">Opens a language's texts: a flat JSON object of terms.</param>
/// <param name="Install">Registers the assets and scenes, and asks for the first scene.</param>
public sealed record GamePackage(
    Vector2 CanvasSize, IReadOnlyList<string> Languages, Func<string, Stream> OpenTexts, Action<Stage> Install);
