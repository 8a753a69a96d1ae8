/*
 * Holds the state of one press and raises its events. FollowTouch and FollowMouse call Press, Move
 * and Release as input is followed; FollowHold then runs once per Update, so long presses and
 * drags are raised there and not at each move. Release hands the finished press on to be judged as
 * a swipe or a tap.
 */
namespace Hollowspire.Input;

// The primary pointer from its press to its release: long presses and drags.
public sealed partial class PointerInput
{
    private int _pointerId;
    private Vector2 _previousPosition;
    private Vector2 _startPosition;
    private double _pressStartTime;
    private bool _movedBeyondSlop;
    private bool _longPressFired;
    private bool _dragging;

    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerUp;
    public event Action<PointerEvent>? PointerMove;
    public event Action<PointerEvent>? LongPress;
    public event Action<DragEvent>? DragStart;
    public event Action<DragEvent>? Drag;
    public event Action<DragEvent>? DragEnd;

    public PointerKind Kind { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer has moved in this frame.</summary>
    public Vector2 Delta => Position - _previousPosition;

    public bool IsPressed { get; private set; }

    /// <summary>
    /// Stays true until the next Update begins. A tap followed within one update sets both this and
    /// JustReleased.
    /// </summary>
    public bool JustPressed { get; private set; }

    public bool JustReleased { get; private set; }

    public float PressDuration => IsPressed ? SincePress : 0;

    /// <summary>
    /// Runs on after the release, so Release can still judge the duration when IsPressed is already
    /// false.
    /// </summary>
    private float SincePress => (float)(Time.UnscaledNow - _pressStartTime);

    private Vector2 Travel => Position - _startPosition;

    private void Press(PointerKind kind, int id, Vector2 position)
    {
        (Kind, _pointerId, _pressStartTime) = (kind, id, Time.UnscaledNow);
        Position = _startPosition = position;
        IsPressed = JustPressed = true;
        _movedBeyondSlop = _longPressFired = _dragging = false;
        PointerDown?.Invoke(PointerEventOf(Vector2.Zero));
    }

    /// <summary>Only a finger drags; the mouse is judged by where and when it is released.</summary>
    private void Move(Vector2 position)
    {
        Vector2 step = position - Position;
        Position = position;
        // Once set, this lasts until the next press, even if the finger returns to its start. With
        // the default threshold of 12, a travel of 13 sets it (169 > 144) and one of exactly 12
        // does not.
        _movedBeyondSlop |= Kind == PointerKind.Touch && Travel.LengthSquared() > Config.DragThreshold * Config.DragThreshold;
        PointerMove?.Invoke(PointerEventOf(step));
    }

    private void Release(Vector2 position)
    {
        Vector2 step = position - Position;
        (Position, IsPressed, JustReleased) = (position, false, true);
        // A finger that moves and lifts before FollowHold has run never began a drag, so no
        // DragEnd comes without its DragStart.
        if (_dragging)
            DragEnd?.Invoke(DragEventOf(Travel));
        JudgeSwipe();
        JudgeTap();
        PointerUp?.Invoke(PointerEventOf(step));
    }

    private void FollowHold()
    {
        // The drag flag outlives the release, and without this check Drag would go on being
        // raised.
        if (!IsPressed)
            return;

        if (!_longPressFired && !_movedBeyondSlop && SincePress >= Config.LongPressDuration)
        {
            _longPressFired = true;
            LongPress?.Invoke(PointerEventOf(Vector2.Zero));
        }

        // The frame that starts a drag raises DragStart and then Drag; after that Drag comes every
        // frame, even with a Delta of zero.
        if (_movedBeyondSlop && !_dragging)
        {
            _dragging = true;
            DragStart?.Invoke(DragEventOf(Vector2.Zero));
        }

        if (_dragging)
            Drag?.Invoke(DragEventOf(Delta));
    }

    private PointerEvent PointerEventOf(Vector2 delta) => new(Position, delta, Kind, _pointerId, Time.UnscaledNow, IsOverUI);

    private DragEvent DragEventOf(Vector2 delta) => new(Position, delta, Travel, SincePress, Kind);
}
