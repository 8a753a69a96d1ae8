using Hollowspire.Configs.Input;
using Hollowspire.Core.Time;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Services.Input;

/// <summary>Turns presses of mouse buttons and keys into clicks.</summary>
public sealed partial class ClickInputService : IInputService, IDisposable
{
    private const double WindowSeconds = 1;

    private readonly ClickInputConfig _config;
    private readonly bool _mouseBlockedOverUi;
    private readonly InputSystem _input;
    private readonly IClock _clock;
    private readonly Func<Vector2, bool> _isOverUi;
    private readonly List<ButtonAction> _clickActions;
    private readonly Queue<double> _clickTimes = [];
    private readonly Queue<double> _recentClickTimes = [];
    private readonly Latch _blocked = new();

    /// <param name="config">What counts as a click.</param>
    /// <param name="input">Where the presses come from.</param>
    /// <param name="clock">Real time, which runs on while the game is paused.</param>
    /// <param name="isOverUi">Whether a point of the screen is over the interface.</param>
    public ClickInputService(ClickInputConfig config, InputSystem input, IClock clock, Func<Vector2, bool> isOverUi)
    {
        _config = config;
        _mouseBlockedOverUi = config.BlockMouseClicksOverUI;
        _input = input;
        _clock = clock;
        _isOverUi = isOverUi;

        IEnumerable<Key> keys = config.AllowKeyboardClicks ? config.KeyboardBindings : [Key.Space];
        Binding[] bindings = [.. config.MouseBindings, .. keys];
        _clickActions = [.. bindings.Distinct().Select(binding => new ButtonAction(input, binding, OnPressed))];
    }

    public event Action<Vector2>? ClickHappened;

    public bool IsBlocked
    {
        get => _blocked.IsOn;
        set => _blocked.Set(value);
    }

    public IDisposable HoldBlocked() => _blocked.Hold();

    public void Tick()
    {
        double now = _clock.Elapsed;
        ForgetOldClicks(now);
        LogRate(now);
    }

    public void Dispose()
    {
        foreach (ButtonAction action in _clickActions)
            action.Dispose();
        _clickActions.Clear();
    }

    private void OnPressed(InputDevice device, Binding binding)
    {
        bool byMouse = device is Mouse;
        Vector2 pointer = _input.CurrentMouse.Position;

        // The click gate rewrites the mouse's setting at every touch, for the finger that works the virtual mouse. A real mouse
        // keeps the setting it was given, or after a tap on the stage its clicks on a button would earn as well.
        bool blocksOverUi = device switch
        {
            Mouse { IsVirtual: true } => _config.BlockMouseClicksOverUI,
            Mouse => _mouseBlockedOverUi,
            _ => _config.BlockKeyboardClicksOverUI,
        };
        double now = _clock.Elapsed;

        // The interface is asked now and not once a frame, because the pointer can move and press within one frame.
        if (IsBlocked || blocksOverUi && _isOverUi(pointer) || !PassesRateLimit(now))
            return;

        _recentClickTimes.Enqueue(now);
        ForgetOldClicks(now);
        ClickHappened?.Invoke(byMouse ? pointer : Screen.Center);
    }

    private bool PassesRateLimit(double now)
    {
        if (_config.MaxClicksPerSecond <= 0)
            return true;

        while (_clickTimes.TryPeek(out double oldest) && now - oldest >= WindowSeconds)
            _clickTimes.Dequeue();
        if (_clickTimes.Count >= _config.MaxClicksPerSecond)
            return false;

        _clickTimes.Enqueue(now);
        return true;
    }

    private void ForgetOldClicks(double now)
    {
        while (_recentClickTimes.TryPeek(out double oldest) && now - oldest > WindowSeconds)
            _recentClickTimes.Dequeue();
    }
}
