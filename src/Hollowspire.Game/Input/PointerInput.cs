/*
 * Handles each touch in two stages. HandleTouch passes it to the click gate and the virtual mouse
 * as it arrives and puts it in a pending list; Update then replays that list into the finger
 * positions and the primary press, and goes on to the mouse, the hold and the pinch. Listeners
 * therefore hear of gestures during Update, not when the device reports the touch.
 */
using Hollowspire.Engine.Input;

namespace Hollowspire.Input;

/// <summary>
/// Follows the fingers and the mouse's left button and turns them into gestures. Whichever goes down first is the primary pointer
/// until it lifts. Every touch also passes from here to the click gate and the virtual mouse.
/// </summary>
public sealed partial class PointerInput : Component
{
    private const int MouseId = 0;

    private readonly List<Touch> _pendingTouches = [];
    /// <summary>
    /// Sorted by finger id, which FollowPinch relies on when it takes the first two entries.
    /// </summary>
    private readonly SortedList<int, Vector2> _touches = [];
    /// <summary>
    /// Set in OnCreate, which has to run before OnEnable makes use of it.
    /// </summary>
    private TouchToMouseBridge _bridge = null!;

    private PointerInput(PointerInputConfig config) => Config = config;

    public override int Order => -10000;

    public PointerInputConfig Config { get; }

    public int ActiveTouchCount => _touches.Count;

    /// <summary>Whether the latest finger or press of the mouse came down on a control.</summary>
    public bool IsOverUI { get; private set; }

    private InputSystem Devices => Tree.System<InputSystem>();

    /// <summary>The one recogniser. A configuration counts only when it has to be made.</summary>
    public static PointerInput EnsureInstance(SceneTree tree, PointerInputConfig? config = null) =>
        tree.KeepOne("[PointerInput]", () => new PointerInput(config ?? PointerInputConfig.Default));

    protected override void OnCreate() => _bridge = new TouchToMouseBridge(Devices, Config);

    /// <summary>
    /// The virtual mouse is ensured here at once, and again in OnDeviceAdded for a touchscreen that
    /// is connected later.
    /// </summary>
    protected override void OnEnable()
    {
        Devices.Touching += HandleTouch;
        Devices.DeviceAdded += OnDeviceAdded;
        Log.Info("[PointerInput] Enhanced touch support enabled.");
        _bridge.EnsureVirtualMouse();
    }

    protected override void OnDisable()
    {
        Devices.Touching -= HandleTouch;
        Devices.DeviceAdded -= OnDeviceAdded;
    }

    protected override void OnDestroy() => _bridge.Dispose();

    /// <summary>
    /// The flags and the previous position are reset first, so that they describe this update
    /// alone. The hold and the pinch come last because they judge the positions that the touches
    /// and the mouse have just left.
    /// </summary>
    protected override void Update()
    {
        (JustPressed, JustReleased, _previousPosition) = (false, false, Position);
        // Replayed in order of arrival, so a finger that came down and lifted between two updates
        // still gives a press and a release.
        foreach (Touch touch in _pendingTouches)
            FollowTouch(touch);
        _pendingTouches.Clear();

        FollowMouse(Devices.CurrentMouse);
        FollowHold();
        FollowPinch();
    }

    private void OnDeviceAdded(InputDevice device)
    {
        if (device is Touchscreen)
            _bridge.EnsureVirtualMouse();
    }

    private void HandleTouch(Touch touch)
    {
        // Any phase other than Began and Moved counts as the end of the touch, here as in
        // FollowTouch.
        if (touch.Phase == TouchPhase.Began)
            HandleTouchDown(touch);
        else if (touch.Phase == TouchPhase.Moved)
            _bridge.OnTouchMoved(touch.Id, touch.Position);
        else
            _bridge.OnTouchEnded(touch.Id, touch.Position);
        _pendingTouches.Add(touch);
    }

    private void HandleTouchDown(Touch touch)
    {
        // Goes to the log only; the gate and the bridge go by whether a control was hit.
        bool seesUi = HitAt(touch.Position) is not null;
        bool onControl = IsPointerOverUI(touch.Position);
        Log.Info($"[PointerInput] touch at {touch.Position.ToText()} - game sees UI: {seesUi}, interactive UI: {onControl}");
        // Set before the bridge hears of the touch, so that a click it causes meets the setting
        // for this touch. Without a gate in the tree the step is skipped.
        Tree.Find<GameClickGate>()?.SetBlockClicksOverUI(onControl);
        _bridge.OnTouchBegan(touch.Id, touch.Position, onControl);
    }

    private UiNode? HitAt(Vector2 position) => Tree.System<UiSystem>().HitTest(position);

    /// <summary>A press on a part of a control reaches the control, so the parents of what is hit count as well.</summary>
    private bool IsPointerOverUI(Vector2 position)
    {
        // Climbs until a node blocks the pointer or the parent is no interface node; a miss gives
        // null at once, and so false.
        for (UiNode? node = HitAt(position); node is not null; node = node.Parent as UiNode)
        {
            if (UiRaycastSanitizer.ShouldBlockPointer(node))
                return true;
        }

        return false;
    }

    private void FollowTouch(Touch touch)
    {
        // The kind is compared as well as the id, because a mouse press holds id 0 and must not be
        // moved or released by a finger.
        bool isPrimary = IsPressed && Kind == PointerKind.Touch && touch.Id == _pointerId;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // The indexer overwrites where Add would throw, should an id begin twice.
                _touches[touch.Id] = touch.Position;
                // Stored before Press, whose PointerDown event carries it.
                IsOverUI = IsPointerOverUI(touch.Position);
                // A second finger is kept for the pinch but does not take over. When the primary
                // finger lifts, one still down is not promoted; the next press needs a new touch
                // or the mouse.
                if (!IsPressed)
                    Press(PointerKind.Touch, touch.Id, touch.Position);
                break;
            case TouchPhase.Moved:
                // A move of a finger that was never seen to begin is dropped, or it would count
                // towards a pinch.
                if (_touches.ContainsKey(touch.Id))
                    _touches[touch.Id] = touch.Position;
                if (isPrimary)
                    Move(touch.Position);
                break;
            default:
                _touches.Remove(touch.Id);
                if (isPrimary)
                    Release(touch.Position);
                break;
        }
    }

    private void FollowMouse(Mouse mouse)
    {
        // The virtual mouse mirrors a finger that is already followed as a touch, so following it
        // too would count the press twice. A real mouse has to wait while a finger is primary.
        if (mouse == _bridge.VirtualMouse || IsPressed && Kind != PointerKind.Mouse)
            return;

        bool down = mouse.IsHeld(MouseButton.Left);
        // Move is called on every update while the button is held, so PointerMove is raised even
        // when the mouse stands still.
        if (IsPressed && down)
        {
            Move(mouse.Position);
        }
        else if (IsPressed)
        {
            Release(mouse.Position);
        }
        else if (down)
        {
            IsOverUI = IsPointerOverUI(mouse.Position);
            Press(PointerKind.Mouse, MouseId, mouse.Position);
        }
    }
}
