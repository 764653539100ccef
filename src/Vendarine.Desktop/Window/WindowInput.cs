/*
 * Translates SDL events into calls on the stage's input, and carries the stage's state back to
 * SDL. Handle converts each pointer position with the window's ToPixel and reports whether it
 * passed the event on; everything it doesn't recognise comes back false. ShowState compares what
 * the stage wants with two remembered flags and calls SDL only on a difference, so it has to run
 * again after the stage's state changes for the cursor and text input to follow.
 */
namespace Vendarine.Desktop;

/// <summary>Hands the window's pointer and keyboard to the stage, and shows the stage's answer in the cursor.</summary>
internal sealed unsafe class WindowInput(Stage stage, GameWindow window)
{
    private readonly SDL_Cursor* m_Hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool m_ShowsHand;
    private bool m_TakesText;

    /// <returns>Whether the event was the player's input.</returns>
    public bool Handle(in SDL_Event happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToPixel(happened.motion.x, happened.motion.y));
                return true;
            // Other buttons fail this condition, fall to the default case and return false.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToPixel(happened.button.x, happened.button.y), happened.button.clicks);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToPixel(happened.button.x, happened.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // In a wheel event y is the scroll amount, so the pointer's place comes from
                // mouse_x and mouse_y.
                input.Wheel(window.ToPixel(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                return true;
            // A letter key gives null here and returns false; its character arrives as a text
            // input event instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditingKey(happened.key.key) is { } key:
                input.PressKey(key);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Shows a hand over a control, and has the desktop send text only while a field takes it.</summary>
    public void ShowState()
    {
        if (m_ShowsHand != stage.Input.IsOverControl)
        {
            // The two values differ here, so flipping the flag makes it equal to the stage's.
            m_ShowsHand = !m_ShowsHand;
            SDL_SetCursor(m_ShowsHand ? m_Hand : SDL_GetDefaultCursor());
        }
        if (m_TakesText != stage.Input.WantsText)
        {
            m_TakesText = !m_TakesText;
            _ = m_TakesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private static Key? EditingKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
