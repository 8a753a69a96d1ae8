namespace Hollowspire.Engine.Ui;

/// <summary>An image that the player works with the pointer or the keys.</summary>
public abstract class Control : Image
{
    private const float TintsPerSecond = 24;

    private int _pointersOver;

    protected Control(string name) : base(name)
    {
        Hittable = true;
        Target = this;
        Pointer.Entered += _ => _pointersOver++;
        Pointer.Exited += _ => _pointersOver--;
        Pointer.Pressed += _ => IsPressed = true;
        Pointer.Released += _ => IsPressed = false;
        Pointer.Clicked += _ => Submit();
    }

    /// <summary>The graphic that shows the control's state; at first the control itself.</summary>
    public Graphic Target { get; set; }

    public ControlTints Tints { get; set; } = ControlTints.Default;

    public bool IsHovered => _pointersOver > 0;

    public bool IsPressed { get; private set; }

    /// <summary>Whether the arrow keys have moved to it.</summary>
    public bool IsFocused { get; internal set; }

    private Color StateTint =>
        !IsUsable ? Tints.Disabled : IsPressed ? Tints.Pressed : IsHovered || IsFocused ? Tints.Hovered : Tints.Normal;

    /// <summary>Does what a click on it does, unless it is disabled.</summary>
    public void Submit()
    {
        if (IsUsable)
            OnSubmit();
    }

    /// <summary>Offers it an arrow key; true when it has a use for that one.</summary>
    internal virtual bool TryNudge(Vector2 direction) => false;

    protected virtual void OnSubmit()
    {
    }

    protected override void OnEnable() => Target.Tint = StateTint;

    protected override void LateUpdate() => Target.Tint = Color.Lerp(Target.Tint, StateTint, TintsPerSecond * Time.UnscaledDelta);
}
