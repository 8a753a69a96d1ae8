namespace Hollowspire.Engine.Input;

/// <summary>One button of any mouse, or one key.</summary>
public readonly record struct Binding(MouseButton? Button, Key? Key)
{
    public static implicit operator Binding(MouseButton button) => new(button, null);

    public static implicit operator Binding(Key key) => new(null, key);
}
