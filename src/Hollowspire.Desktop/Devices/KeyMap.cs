/*
 * Translates SDL's key positions and mouse buttons into the game's own names, with no state.
 * SdlInput asks here for each button event and each key event that is not a repeat; a null makes
 * its case guard fail, so the event goes on to the window instead of a device.
 */
using Hollowspire.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Hollowspire.Devices;

/// <summary>
/// Letters and digits are mapped by their distance from the first of the run, so Key must keep A to
/// Z, Digit1 to Digit0 and Numpad1 to Numpad9 in SDL's order. SDL puts 0 after 9: its code lies
/// nine past that of 1, so the result is Key.Digit1 + 9. Codes name places, not letters: the key
/// marked A on a French keyboard gives Key.Q.
/// </summary>
internal static class KeyMap
{
    /// <summary>The key at a place on the keyboard; null for one that the game has no name for.</summary>
    public static Key? KeyAt(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Numpad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_KP_0 => Key.Numpad0,
        SDL_SCANCODE_KP_DIVIDE => Key.NumpadDivide,
        SDL_SCANCODE_KP_MULTIPLY => Key.NumpadMultiply,
        SDL_SCANCODE_KP_MINUS => Key.NumpadMinus,
        SDL_SCANCODE_KP_PLUS => Key.NumpadPlus,
        SDL_SCANCODE_KP_PERIOD => Key.NumpadPeriod,
        SDL_SCANCODE_KP_EQUALS => Key.NumpadEquals,
        SDL_SCANCODE_KP_ENTER => Key.NumpadEnter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_SCANCODE_APOSTROPHE => Key.Quote,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_SLASH => Key.Slash,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    /// <summary>
    /// The two side buttons become Back and Forward. A mouse may have more buttons than these five,
    /// and those give null.
    /// </summary>
    public static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        SDLButton.SDL_BUTTON_X2 => MouseButton.Forward,
        _ => null,
    };
}
