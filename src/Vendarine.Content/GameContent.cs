namespace Vendarine.Content;

/// <summary>Everything that is authored, as a host needs it to start the game.</summary>
public static class GameContent
{
    public const string Title = "Vendarine";

    private const string FirstScene = "Boot";

    public static readonly Vector2 CanvasSize = new(540, 1080);

    /// <summary>Registers the assets and scenes with a stage, and has it load the first scene.</summary>
    public static void Install(Stage stage)
    {
        CompanyCatalog.Register(stage.Assets);
        stage.Scenes.Register(FirstScene, () => []);
        stage.Scenes.Load(FirstScene);
    }
}
