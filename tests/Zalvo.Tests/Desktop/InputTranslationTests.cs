using SDL;
using Zalvo.Desktop.Windowing;
using Zalvo.Engine.Input;

namespace Zalvo.Tests.Desktop;

public sealed class InputTranslationTests
{
    // A held key repeats: Escape would close one screen after another, where a held Backspace should go on deleting.
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, null)]
    [InlineData(SDL_Keycode.SDLK_RETURN, true, null)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, true, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_RETURN, false, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, false, Key.Enter)]
    public void OnlyBackspaceRepeatsWhileHeld(SDL_Keycode code, bool repeat, Key? read)
    {
        var e = new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, repeat = repeat } };
        Assert.Equal(read, InputTranslation.Translate(e, window: null!)?.Key);
    }

    // The left button is the finger; the others do not tap.
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)]
    public void OtherButtonsThanTheLeftAreNotRead(SDL_EventType type)
    {
        foreach (var button in new[] { SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_MIDDLE })
        {
            var e = new SDL_Event { button = new SDL_MouseButtonEvent { type = type, button = (byte)button } };
            Assert.Null(InputTranslation.Translate(e, window: null!));
        }
    }
}
