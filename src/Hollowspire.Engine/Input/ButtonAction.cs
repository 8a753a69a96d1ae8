namespace Hollowspire.Engine.Input;

/// <summary>Calls back on every press of one button or key, before the interface hears of it, until it is disposed.</summary>
public sealed class ButtonAction : IDisposable
{
    private readonly InputSystem _input;
    private readonly Action<InputDevice, Binding> _performed;

    public ButtonAction(InputSystem input, string name, Binding binding, Action<InputDevice, Binding> performed)
    {
        _input = input;
        _performed = performed;
        Name = name;
        Binding = binding;
        input.ButtonDown += OnButtonDown;
    }

    public string Name { get; }

    public Binding Binding { get; }

    public void Dispose() => _input.ButtonDown -= OnButtonDown;

    private void OnButtonDown(InputDevice device, Binding pressed)
    {
        if (pressed == Binding)
            _performed(device, pressed);
    }
}
