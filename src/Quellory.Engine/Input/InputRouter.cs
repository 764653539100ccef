namespace Quellory.Engine;

public sealed class InputRouter(Stage stage)
{
    internal void Dispatch() => _ = stage;
}
