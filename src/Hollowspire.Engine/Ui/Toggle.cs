namespace Hollowspire.Engine.Ui;

/// <summary>A switch that shows a mark while it is on.</summary>
public sealed class Toggle : Control
{
    private readonly UiNode _mark;

    public Toggle(string name, UiNode mark) : base(name)
    {
        _mark = Add(mark);
        IsOn = false;
    }

    /// <summary>Raised when the player switches it, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _mark.Active;
        set => _mark.Active = value;
    }

    protected override void OnSubmit()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
