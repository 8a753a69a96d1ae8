/*
 * Input events from the constructor's subscriptions go to pointer trackers, one for the mouse and
 * one for each finger on the screen, and keys go to the keyboard focus or, for Escape, to whatever
 * can be cancelled. HitTest answers which node lies under a point, and Draw paints the canvases.
 * Both take their order from SortLayers, so the node that is painted last is also the one found
 * first.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Ui;

/// <summary>Draws the canvases, and brings the mouse, the fingers and the keys to what is on them.</summary>
public sealed class UiSystem
{
    private readonly SceneTree _tree;
    /// <summary>
    /// Refilled and handed out by each SortLayers call, so a result is good only until the next
    /// one. A HitTest made while Draw loops over it would break that loop.
    /// </summary>
    private readonly List<Canvas> _layers = [];
    private readonly PointerTracker _mouse;
    private readonly Dictionary<int, PointerTracker> _fingers = [];
    private readonly KeyboardFocus _focus;

    public UiSystem(SceneTree tree, InputSystem input)
    {
        _tree = tree;
        _mouse = new PointerTracker(this, isTouch: false);
        _focus = new KeyboardFocus(tree, this);
        input.MouseMoved += mouse => TrackerOf(mouse)?.MoveTo(mouse.Position);
        input.MousePressed += (mouse, button) => Press(TrackerOf(mouse, button));
        input.MouseReleased += (mouse, button) => TrackerOf(mouse, button)?.Release();
        input.WheelTurned += (mouse, notches) => TrackerOf(mouse)?.Scroll(notches);
        input.Touched += OnTouch;
        input.KeyPressed += OnKey;
    }

    /// <summary>The frontmost hittable node at a point of the screen, or null when the point is not over the interface.</summary>
    public UiNode? HitTest(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        List<Canvas> layers = SortLayers();
        // The last layer is drawn on top, so the search runs from the end.
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].HitTest(point, Screen.Size) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Update()
    {
        try
        {
            // A failure here is logged and the frame goes on, except for a ContentException, which
            // reaches the caller.
            _mouse.Look();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Exception(nameof(UiSystem), exception);
        }
    }

    internal void Draw(DrawList list, Canvas? only)
    {
        foreach (Canvas canvas in SortLayers())
        {
            if (only is null || canvas == only)
                canvas.DrawTree(list, Screen.Size, Matrix3x2.Identity, Vector2.Zero, opacity: 1);
        }
    }

    private List<Canvas> SortLayers()
    {
        _layers.Clear();
        IReadOnlyList<Canvas> canvases = _tree.FindAll<Canvas>();
        for (int i = 0; i < canvases.Count; i++)
        {
            int index = _layers.Count;
            // An insertion sort that steps back only past higher orders, so equal ones keep the
            // tree's order: 5, 0, 5 becomes 0, first 5, second 5.
            while (index > 0 && _layers[index - 1].SortOrder > canvases[i].SortOrder)
                index--;
            if (canvases[i] is { IsActiveInTree: true, Visible: true })
                _layers.Insert(index, canvases[i]);
        }

        return _layers;
    }

    private PointerTracker? TrackerOf(Mouse mouse, MouseButton button = MouseButton.Left) =>
        mouse.IsVirtual || button != MouseButton.Left ? null : _mouse;

    /// <summary>
    /// A null pointer, as from the right button, still takes the keyboard focus away.
    /// </summary>
    private void Press(PointerTracker? pointer)
    {
        _focus.MoveTo(null);
        pointer?.Press();
    }

    private void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            _fingers.TryAdd(touch.Id, new PointerTracker(this, isTouch: true));
        if (!_fingers.TryGetValue(touch.Id, out PointerTracker? finger))
            return;

        // The move comes before the press, so that the press lands where the finger is.
        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            Press(finger);
        }
        else if (touch.Phase != TouchPhase.Moved)
        {
            // Forgotten before the release, so an exception there cannot leave a stale finger
            // under this id.
            _fingers.Remove(touch.Id);
            finger.Release(cancelled: touch.Phase == TouchPhase.Cancelled);
            finger.Leave();
        }
    }

    private void OnKey(Key key)
    {
        if (key != Key.Escape)
        {
            _focus.OnKey(key);
            return;
        }

        // The highest priority is asked first, and the first to accept ends the search, so one
        // press cancels at most one thing.
        foreach (ICancellable open in _tree.FindAll<ICancellable>().OrderByDescending(item => item.CancelPriority))
        {
            if (open is SceneObject { IsRunning: true } && open.TryCancel())
                return;
        }
    }
}
