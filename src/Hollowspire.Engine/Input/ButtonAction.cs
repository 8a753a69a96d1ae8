namespace Hollowspire.Engine.Input;

/// <summary>Calls back on every press of one button or key, before the interface hears of it, until it is disposed.</summary>
public sealed class ButtonAction : IDisposable
{
    private readonly InputSystem _input;
    private readonly Binding _binding;
    private readonly Action<InputDevice, Binding> _performed;

    public ButtonAction(InputSystem input, Binding binding, Action<InputDevice, Binding> performed)
    {
        _input = input;
        _binding = binding;
        _performed = performed;
        input.ButtonDown += OnButtonDown;
    }

    public void Dispose() => _input.ButtonDown -= OnButtonDown;

    private void OnButtonDown(InputDevice device, Binding pressed)
    {
        if (pressed == _binding)
            _performed(device, pressed);
    }
}
