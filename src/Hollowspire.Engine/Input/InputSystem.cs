using Hollowspire.Engine.Assets;

namespace Hollowspire.Engine.Input;

/// <summary>
/// The devices and the one queue of their reports. Nothing is polled, so a press and its release within a frame both arrive.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<(InputDevice Device, InputReport Report)> _queue = [];
    private readonly List<InputDevice> _devices = [];
    private int _lastId;

    public InputSystem()
    {
        Mouse = Add(new Mouse("Mouse"));
        Keyboard = Add(new Keyboard("Keyboard"));
        Touchscreen = Add(new Touchscreen("Touchscreen"));
        CurrentMouse = Mouse;
    }

    /// <summary>
    /// Raised for every mouse button or key that goes down, before anything else hears of it. It serves <see cref="ButtonAction"/>.
    /// </summary>
    internal event Action<InputDevice, Binding>? ButtonDown;

    public event Action<InputDevice>? DeviceAdded;
    public event Action<Mouse>? MouseMoved;
    public event Action<Mouse, MouseButton>? MousePressed;
    public event Action<Mouse, MouseButton>? MouseReleased;
    public event Action<Mouse, float>? WheelTurned;
    public event Action<Key>? KeyPressed;
    public event Action<Touch>? Touched;

    /// <summary>Raised just before <see cref="Touched"/>, while the interface is still as the finger found it.</summary>
    public event Action<Touch>? Touching;

    /// <summary>The machine's own mouse.</summary>
    public Mouse Mouse { get; }

    public Keyboard Keyboard { get; }

    public Touchscreen Touchscreen { get; }

    /// <summary>The mouse that reported last, unless another was made current since.</summary>
    public Mouse CurrentMouse { get; set; }

    public IReadOnlyList<InputDevice> Devices => _devices;

    public T Add<T>(T device)
        where T : InputDevice
    {
        device.System = this;
        device.Id = ++_lastId;
        _devices.Add(device);
        DeviceAdded?.Invoke(device);
        return device;
    }

    public void Remove(InputDevice device)
    {
        device.System = null;
        _devices.Remove(device);
        if (CurrentMouse == device)
            CurrentMouse = Mouse;
    }

    public InputDevice? Find(string name) => _devices.Find(device => device.Name == name);

    /// <summary>Delivers the queued reports in order, and those that their listeners queue.</summary>
    public void Update()
    {
        Keyboard.BeginFrame();
        while (_queue.TryDequeue(out (InputDevice Device, InputReport Report) entry))
        {
            try
            {
                if (entry.Device.IsAdded)
                    entry.Device.Deliver(this, entry.Report);
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                Log.Exception(nameof(InputSystem), exception);
            }
        }
    }

    internal void Enqueue(InputDevice device, InputReport report) => _queue.Enqueue((device, report));

    internal void RaiseMouseMoved(Mouse mouse) => MouseMoved?.Invoke(mouse);

    internal void RaiseMousePressed(Mouse mouse, MouseButton button)
    {
        ButtonDown?.Invoke(mouse, button);
        MousePressed?.Invoke(mouse, button);
    }

    internal void RaiseMouseReleased(Mouse mouse, MouseButton button) => MouseReleased?.Invoke(mouse, button);

    internal void RaiseWheelTurned(Mouse mouse, float notches) => WheelTurned?.Invoke(mouse, notches);

    internal void RaiseKeyPressed(Key key)
    {
        ButtonDown?.Invoke(Keyboard, key);
        KeyPressed?.Invoke(key);
    }

    internal void RaiseTouched(Touch touch)
    {
        Touching?.Invoke(touch);
        Touched?.Invoke(touch);
    }
}
