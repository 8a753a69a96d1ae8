using Hollowspire.Engine.Input;

namespace Hollowspire.Configs.Input;

/// <summary>What counts as a click, and how the click rate becomes a climbing speed. No maximum reads lower than its minimum.</summary>
public sealed record ClickInputConfig
{
    private const float LowestSpeed = 0.01f;

    public static readonly IReadOnlyList<MouseButton> DefaultMouseBindings =
        [MouseButton.Left, MouseButton.Right, MouseButton.Middle, MouseButton.Back, MouseButton.Forward];

    public static readonly IReadOnlyList<Key> DefaultKeyboardBindings =
    [
        Key.A, Key.B, Key.C, Key.D, Key.E, Key.F, Key.G, Key.H, Key.I, Key.J, Key.K, Key.L, Key.M,
        Key.N, Key.O, Key.P, Key.Q, Key.R, Key.S, Key.T, Key.U, Key.V, Key.W, Key.X, Key.Y, Key.Z,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0,
        Key.Numpad0, Key.Numpad1, Key.Numpad2, Key.Numpad3, Key.Numpad4, Key.Numpad5, Key.Numpad6, Key.Numpad7, Key.Numpad8, Key.Numpad9,
        Key.NumpadDivide, Key.NumpadMultiply, Key.NumpadMinus, Key.NumpadPlus, Key.NumpadPeriod, Key.NumpadEquals, Key.NumpadEnter,
        Key.Space, Key.Tab, Key.CapsLock, Key.Enter, Key.Backspace, Key.Delete,
        Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow,
        Key.LeftShift, Key.RightShift, Key.LeftControl, Key.RightControl,
        Key.Minus, Key.Equals, Key.LeftBracket, Key.RightBracket, Key.Backslash, Key.Semicolon, Key.Quote, Key.Comma, Key.Period,
        Key.Slash, Key.Backquote,
    ];

    /// <summary>The most clicks accepted within any one second; 0 for no limit.</summary>
    public int MaxClicksPerSecond { get; init => field = Math.Max(value, 0); }

    public float ClicksPerSecondForMaxClimbSpeed { get; init => field = Math.Max(value, 1); } = 10;

    public float ClicksPerSecondForFastClimbAnimation { get; init => field = Math.Max(value, 1); } = 5;

    /// <summary>Shapes the raw climbing speed; both run from 0 to 1.</summary>
    public Curve ClimbSpeedByClickRate { get; init; } = Curve.Eased((0, 0), (0.5f, 0.18f), (1, 1));

    public float MinClimbStepsPerSecond { get; init => field = Math.Max(value, LowestSpeed); } = 2;

    public float MaxClimbStepsPerSecond { get => Math.Max(field, MinClimbStepsPerSecond); init; } = 8;

    public float MinClimbAnimatorSpeed { get; init => field = Math.Max(value, LowestSpeed); } = 1;

    public float MaxClimbAnimatorSpeed { get => Math.Max(field, MinClimbAnimatorSpeed); init; } = 2.2f;

    public float MinClimbTreadmillMaxSpeed { get; init => field = Math.Max(value, LowestSpeed); } = 12;

    public float MaxClimbTreadmillMaxSpeed { get => Math.Max(field, MinClimbTreadmillMaxSpeed); init; } = 45;

    /// <summary>The one setting that changes while the game runs: the click gate rewrites it on every touch.</summary>
    public bool BlockMouseClicksOverUI { get; set; } = true;

    public bool BlockKeyboardClicksOverUI { get; init; }

    /// <summary>Whether every key of <see cref="KeyboardBindings"/> clicks, rather than the space bar alone.</summary>
    public bool AllowKeyboardClicks { get; init; }

    /// <summary>An empty list stands for the default buttons.</summary>
    public IReadOnlyList<MouseButton> MouseBindings { get => field.Count > 0 ? field : DefaultMouseBindings; init; } = [];

    /// <summary>An empty list stands for the default keys.</summary>
    public IReadOnlyList<Key> KeyboardBindings { get => field.Count > 0 ? field : DefaultKeyboardBindings; init; } = [];
}
