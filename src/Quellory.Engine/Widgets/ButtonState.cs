/*
 * The state a button shows, where Disabled outranks Pressed, and Pressed outranks Hovered.
 */
namespace Quellory.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
