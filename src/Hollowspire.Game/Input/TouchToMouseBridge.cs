/*
 * Mirrors a finger's touch reports into a virtual mouse as moves and left-button presses.
 * OnTouchBegan decides whether a finger qualifies; from then on OnTouchMoved and OnTouchEnded act
 * only for the id held in _activeTouchId, until that finger lifts. The mouse that was current
 * before is remembered, and becomes current again once the virtual mouse's release is delivered.
 * Dispose ends the event subscription and takes the virtual mouse out of the input.
 */
using Hollowspire.Engine.Input;

namespace Hollowspire.Input;

/// <summary>Makes one finger at a time work a virtual mouse, so that a tap takes the same road as a click.</summary>
public sealed class TouchToMouseBridge : IDisposable
{
    public const string VirtualMouseName = "VyreTouchMouse";

    private readonly InputSystem _input;
    private readonly PointerInputConfig _config;
    private Mouse? _previousMouse;
    private int? _activeTouchId;
    private bool _loggedCreation;

    public TouchToMouseBridge(InputSystem input, PointerInputConfig config)
    {
        _input = input;
        _config = config;
        input.MouseReleased += OnMouseReleased;
    }

    public Mouse? VirtualMouse { get; private set; }

    /// <summary>Whether a finger is being mirrored.</summary>
    public bool IsActive => _activeTouchId is not null;

    public void EnsureVirtualMouse()
    {
        if (!_config.EnableTouchToMouseBridge || VirtualMouse is { IsAdded: true })
            return;

        // A device that is no longer added does not count, so it is looked up again by name; this
        // also picks up the one that CreateVirtualMouse added at the start.
        VirtualMouse = _input.Find(VirtualMouseName) as Mouse;
        if (VirtualMouse is not null)
            return;

        VirtualMouse = AddVirtualMouse(_input);
        if (!_loggedCreation)
            Log.Info($"[TouchToMouseBridge] Created the virtual mouse '{VirtualMouseName}' (a physical mouse is also present).");
        _loggedCreation = true;
    }

    /// <param name="overUI">Whether the finger came down on a control.</param>
    public void OnTouchBegan(int touchId, Vector2 position, bool overUI)
    {
        if (!_config.EnableTouchToMouseBridge)
            LogTouchDown("- bridge disabled");
        else if (IsActive)
            LogTouchDown($"id={touchId} - another finger is already mirrored");
        else if (overUI && !_config.MirrorTouchOverUI)
            LogTouchDown($"id={touchId} at {position.ToText()} - over UI, not mirrored");
        else
            Mirror(touchId, position);
    }

    public void OnTouchMoved(int touchId, Vector2 position)
    {
        if (touchId == _activeTouchId)
            WriteMouse(position, pressed: true);
    }

    public void OnTouchEnded(int touchId, Vector2 position)
    {
        // With no finger mirrored the stored id is null, which equals no touch id, so stray
        // reports stop here too.
        if (touchId != _activeTouchId)
            return;

        WriteMouse(position, pressed: false);
        _activeTouchId = null;
    }

    public void Dispose()
    {
        _input.MouseReleased -= OnMouseReleased;
        if (VirtualMouse is { IsAdded: true })
            _input.Remove(VirtualMouse);
        (VirtualMouse, _activeTouchId) = (null, null);
    }

    internal static Mouse AddVirtualMouse(InputSystem input) => input.Add(new Mouse(VirtualMouseName) { IsVirtual = true });

    private static void LogTouchDown(string outcome) => Log.Info($"[TouchToMouseBridge] touch down {outcome}");

    private void Mirror(int touchId, Vector2 position)
    {
        EnsureVirtualMouse();
        _activeTouchId = touchId;
        // This must be read before WriteMouse, whose reports make the virtual mouse current. If
        // the virtual mouse is still current from the last tap, the mouse remembered earlier is
        // kept.
        if (_input.CurrentMouse != VirtualMouse)
            _previousMouse = _input.CurrentMouse;
        WriteMouse(position, pressed: true);
        LogTouchDown($"id={touchId} at {position.ToText()} - mirrored into the virtual mouse");
    }

    /// <summary>The virtual mouse becomes the current one as these reports are delivered.</summary>
    private void WriteMouse(Vector2 position, bool pressed)
    {
        // The move goes ahead of the button, so that a press or release is reported at the
        // finger's latest position.
        VirtualMouse?.ReportMove(position);
        VirtualMouse?.ReportButton(MouseButton.Left, pressed);
    }

    // Handing back any sooner would be undone by the reports that are still queued.
    private void OnMouseReleased(Mouse mouse, MouseButton button)
    {
        if (mouse == VirtualMouse && _previousMouse is { IsAdded: true })
            _input.CurrentMouse = _previousMouse;
    }
}
