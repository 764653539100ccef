namespace Vendarine.Content;

/// <summary>Makes the button on its node answer the pointer: a face that lifts under it and sinks when pressed, and a glow.</summary>
public sealed class ButtonFeel(Node face, Graphic? glow = null) : Component
{
    private Button m_Button = null!;

    protected override void OnCreate()
    {
        m_Button = Node.Require<Button>();
        m_Button.StateChanged.Listen(this, Show);

        // One that clicks on the press never enters the pressed state.
        if (m_Button is CustomButton quick)
        {
            quick.onMouseDown.Listen(this, () => Show(ButtonState.Pressed));
            quick.onMouseUp.Listen(this, OnEnable);
        }
    }

    protected override void OnEnable() => Show(m_Button.State);

    private void Show(ButtonState state)
    {
        face.Offset = new Vector2(0, state switch { ButtonState.Pressed => 4, ButtonState.Hovered => -1, _ => 0 });
        glow?.Enabled = state == ButtonState.Hovered;
    }
}
