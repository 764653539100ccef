namespace Vendarine.Content;

/// <summary>Makes the button on its node answer the pointer: a face that lifts under it and sinks when pressed, and a glow.</summary>
public sealed class ButtonFeel(Node face, Graphic? glow = null) : Component
{
    protected override void OnCreate()
    {
        var button = Node.Require<Button>();
        button.StateChanged.Listen(this, Show);
        Show(button.State);
    }

    private void Show(ButtonState state)
    {
        face.Offset = new Vector2(0, state switch { ButtonState.Pressed => 4, ButtonState.Hovered => -1, _ => 0 });
        glow?.Enabled = state == ButtonState.Hovered;
    }
}
