using SDL;

namespace Zalvo.Desktop.Windowing;

/// <summary>Turns SDL's events into the engine's input.</summary>
internal static class InputTranslation
{
    /// <returns>Nothing for an event that is not input, or is input the game does not read.</returns>
    public static InputEvent? Translate(in SDL_Event e, GlWindow window) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(window.ToDesign(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(window.ToDesign(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(window.ToDesign(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(window.ToDesign(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),

        // A held Escape must not close one screen after another; a held Backspace should go on deleting.
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace) =>
            InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => InputEvent.Typed(text),
        _ => null,
    };

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_8 or SDL_Keycode.SDLK_KP_8 => Key.Eight,
        _ => null,
    };
}
