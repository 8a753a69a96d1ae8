namespace Hollowspire.View.UI.Tooltips;

/// <summary>Shows a text in the tooltip while the pointer is over its node, which must be hittable or hold something that is.</summary>
public abstract class TooltipSource : Component<UiNode>
{
    private bool _isHovered;

    /// <summary>Writes the text again if it is being shown, for when what it describes has changed under the pointer.</summary>
    public void Refresh()
    {
        if (!_isHovered)
            return;

        if (Describe() is { } text)
            TooltipUI.Instance?.Show(text);
        else
            TooltipUI.Instance?.Hide();
    }

    /// <summary>The rich text to show now, or null for no tooltip.</summary>
    protected abstract string? Describe();

    protected override void OnEnable()
    {
        Node.Pointer.Entered += OnEntered;
        Node.Pointer.Exited += OnExited;
        Loc.Changed += Refresh;
    }

    protected override void OnDisable()
    {
        Node.Pointer.Entered -= OnEntered;
        Node.Pointer.Exited -= OnExited;
        Loc.Changed -= Refresh;
        OnExited(default);
    }

    private void OnEntered(PointerEvent pointer)
    {
        _isHovered = true;
        Refresh();
    }

    private void OnExited(PointerEvent pointer)
    {
        if (_isHovered)
            TooltipUI.Instance?.Hide();
        _isHovered = false;
    }
}
