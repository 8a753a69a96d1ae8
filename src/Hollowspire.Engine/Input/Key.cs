/*
 * Identifies keys by position; Keyboard casts them to int for a report's code and back again on
 * delivery.
 */
namespace Hollowspire.Engine.Input;

/// <summary>A key by its place on the keyboard, named as on the US layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M,
    N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    /// <summary>
    /// Digit0 follows Digit9, whereas Numpad0 comes first, so subtracting Digit1 gives 0 to 8 for 1
    /// to 9, but 9 for Digit0.
    /// </summary>
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    NumpadDivide, NumpadMultiply, NumpadMinus, NumpadPlus, NumpadPeriod, NumpadEquals, NumpadEnter,
    Space, Tab, CapsLock, Enter, Backspace, Delete,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftControl, RightControl,
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Quote, Comma, Period, Slash, Backquote,
    Escape,
}
