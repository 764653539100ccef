namespace Vendarine.Content;

/// <summary>Everything that is authored, as a host needs it to start the game.</summary>
public static class GameContent
{
    public const string Title = "Vendarine";

    public static readonly Vector2 CanvasSize = new(540, 1080);

    /// <summary>Registers the assets and scenes with a stage, and has it load the first scene.</summary>
    public static void Install(Stage stage)
    {
        CompanyCatalog.Register(stage.Assets);
        StoreCatalog.Register(stage.Assets);
        stage.Scenes.Register(BootScene.Name, BootScene.Build);
        foreach (var world in Enum.GetValues<LocationName>())
            stage.Scenes.Register(world.ToString(), () => WorldScene.Build(world));
        stage.Scenes.Load(BootScene.Name);
    }
}
