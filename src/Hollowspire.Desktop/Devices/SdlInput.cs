/*
 * Pump empties SDL's event queue into the game's input devices, and Report picks the device for
 * each event. Positions from mouse and fingers pass through AspectRatioViewport, so the game gets
 * points of the picture, not of the window. Fingers carry state between events: an id given on
 * touching down lasts until the finger lifts or is cancelled. What no device takes goes to the
 * window.
 */
using Hollowspire.Core.Platform;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Input;
using Hollowspire.Windowing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Hollowspire.Devices;

/// <summary>Hands SDL's events, one by one, to the mouse, the keyboard, the touchscreen and the window.</summary>
internal sealed class SdlInput : IInputSource
{
    /// <summary>A mouse position names a pixel's corner, which on the window's top row would lie just off the picture.</summary>
    private static readonly Vector2 ToPixelCentre = new(0.5f);

    private readonly SdlWindow _window;
    /// <summary>
    /// Keyed by device and finger together, as a finger's id is only looked up within its own touch
    /// device.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingerIds = [];
    private int _lastFingerId;

    public SdlInput(SdlWindow window)
    {
        _window = window;
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The game mirrors fingers into a mouse itself; any copy made by SDL would be a second click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        X11ClickFilter.Install();
    }

    public unsafe void Pump(InputSystem input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Report(next, input);
    }

    private void Report(in SDL_Event next, InputSystem input)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(input.Mouse, next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.ButtonOf(next.button.Button) is { } button:
                // The pointer is moved first, so that the button acts where it was pressed or
                // released, even if no motion event came before.
                MoveMouse(input.Mouse, next.button.x, next.button.y);
                input.Mouse.ReportButton(button, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Mouse.ReportWheel(next.wheel.y);
                break;
            // A drag with the left button goes on outside the window. Otherwise the pointer is put
            // at (-1, -1), off the picture, so that it rests on nothing.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.Mouse.IsHeld(MouseButton.Left):
                input.Mouse.ReportMove(-Vector2.One);
                break;
            // Repeats from a held key are not reported as new presses.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat && KeyMap.KeyAt(next.key.scancode) is { } key:
                input.Keyboard.ReportKey(key, next.key.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(input.Touchscreen, next.tfinger);
                break;
            default:
                _window.Hear(next.Type);
                break;
        }
    }

    /// <summary>
    /// In a window 1080 high the top row has y = 0, which would flip to 1080, the picture's very
    /// edge; with the half pixel it becomes 1079.5, inside.
    /// </summary>
    private void MoveMouse(Mouse mouse, float x, float y) =>
        mouse.ReportMove(AspectRatioViewport.ToScreen(new Vector2(x, y) + ToPixelCentre, _window.Size));

    private void ReportFinger(Touchscreen touchscreen, in SDL_TouchFingerEvent finger)
    {
        TouchPhase phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        (SDL_TouchID, SDL_FingerID) key = (finger.touchID, finger.fingerID);
        // Fingers on a trackpad get no id, so their later events are dropped below too. The same
        // goes for a finger whose touching down was not seen.
        if (phase == TouchPhase.Began && !IsTrackpad(finger.touchID))
            _fingerIds.TryAdd(key, ++_lastFingerId);
        if (!_fingerIds.TryGetValue(key, out int id))
            return;

        // SDL gives finger positions as fractions of the window: (0.5, 0.5) in one of 1280 by 720
        // is the point (640, 360).
        Vector2 size = _window.Size;
        touchscreen.ReportTouch(new Touch(id, phase, AspectRatioViewport.ToScreen(new Vector2(finger.x, finger.y) * size, size)));
        // Forgotten only after the last report, which still needs the id. The next touch gets a
        // new number, even if SDL uses the same finger id again.
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            _fingerIds.Remove(key);
    }

    /// <summary>
    /// Indirect devices move a cursor instead of being touched on the picture itself.
    /// </summary>
    private static bool IsTrackpad(SDL_TouchID device) => SDL_GetTouchDeviceType(device)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;
}
