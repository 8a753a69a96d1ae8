namespace Hollowspire.View.Kit;

/// <summary>The value that a label was last written for, so that its text is built only when there is something new to say.</summary>
public struct LastShown<T>
    where T : struct
{
    private T? _value;

    /// <summary>Takes the present value, and tells whether it is a new one.</summary>
    public bool Changes(T value)
    {
        if (_value is { } shown && EqualityComparer<T>.Default.Equals(shown, value))
            return false;

        _value = value;
        return true;
    }

    public void Forget() => _value = null;
}
