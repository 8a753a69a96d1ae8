/*
 * Follows one pointer through hovering, pressing, dragging and dropping. Each entry point first
 * looks up the node under the pointer, so that Listener climbs from a current hit. Press then
 * fixes which node gets the press and which the drag, and these may differ. Moves feed the drag,
 * and Release ends both.
 */
namespace Hollowspire.Engine.Ui;

/// <summary>Turns the moves and presses of the mouse or of one finger into the events of the nodes under it.</summary>
internal sealed class PointerTracker(UiSystem ui, bool isTouch)
{
    private const float DragThreshold = 12;

    private readonly List<UiNode> _hovered = [];
    private Vector2 _position = -Vector2.One;
    private Vector2 _dragFrom;
    private UiNode? _hit;
    private UiNode? _pressed;
    private UiNode? _draggable;
    private bool _dragging;

    private PointerEvent Event => new(_position, default, isTouch, _dragging ? _draggable : null);

    public void MoveTo(Vector2 position)
    {
        _position = position;
        Look();
        // A press turns into a drag once the pointer is 12 or more from where it went down; after
        // that even the smallest move counts.
        if (_draggable is not { IsActiveInTree: true } node || !_dragging && Vector2.Distance(position, _dragFrom) < DragThreshold)
            return;

        if (!_dragging)
        {
            _dragging = true;
            // The pressed node loses its press without a click when another node takes the drag; a
            // node that has both keeps its press until Release.
            if (_pressed != node)
                EndPress(clicked: false);
            node.Pointer.DragBegan?.Invoke(Event);
        }

        // The first Delta covers the whole way from the press, since _dragFrom has not moved until
        // now.
        node.Pointer.Dragged?.Invoke(Event with { Delta = position - _dragFrom });
        _dragFrom = position;
    }

    public void Press()
    {
        Look();
        _pressed = Listener(PointerEventKind.Press);
        _draggable = Listener(PointerEventKind.Drag);
        _dragFrom = _position;
        _pressed?.Pointer.Pressed?.Invoke(Event);
    }

    public void Release(bool cancelled = false)
    {
        Look();
        // Taken before the drag state is cleared, since Event reads it and the drop must still
        // name the dragged node.
        PointerEvent released = Event;
        (_draggable, _dragging) = (null, false);
        EndPress(clicked: !cancelled && released.Dragged is null && Listener(PointerEventKind.Press) == _pressed);
        if (released.Dragged is not { IsInTree: true } dragged)
            return;

        if (!cancelled)
            Listener(PointerEventKind.Drop)?.Pointer.Dropped?.Invoke(released);
        dragged.Pointer.DragEnded?.Invoke(released);
    }

    public void Scroll(float notches)
    {
        Look();
        Listener(PointerEventKind.Scroll)?.Pointer.Scrolled?.Invoke(Event with { Delta = new Vector2(0, notches) });
    }

    /// <summary>Takes the pointer off the screen.</summary>
    public void Leave() => MoveTo(-Vector2.One);

    /// <summary>Finds what is under the pointer now, which changes also while it stands still.</summary>
    public void Look()
    {
        _hit = ui.HitTest(_position);
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            UiNode node = _hovered[i];
            if (_hit?.IsWithin(node) == true)
                continue;

            _hovered.RemoveAt(i);
            if (node.IsInTree)
                node.Pointer.Exited?.Invoke(Event);
        }

        Enter(_hit);
    }

    private void Enter(UiNode? node)
    {
        if (node is null)
            return;

        Enter(node.Parent as UiNode);
        if (!node.HandlesPointer || _hovered.Contains(node))
            return;

        _hovered.Add(node);
        node.Pointer.Entered?.Invoke(Event);
    }

    private void EndPress(bool clicked)
    {
        (UiNode? node, _pressed) = (_pressed, null);
        if (node is { IsInTree: true })
            node.Pointer.Released?.Invoke(Event);
        // Checked afresh, because a Released handler may have removed or hidden the node.
        if (clicked && node is { IsActiveInTree: true })
            node.Pointer.Clicked?.Invoke(Event);
    }

    /// <summary>
    /// A node that listens is chosen even if it does not bubble; one that does neither ends the
    /// climb with null.
    /// </summary>
    private UiNode? Listener(PointerEventKind kind)
    {
        for (UiNode? node = _hit; node is not null; node = node.Parent as UiNode)
        {
            if (node.HandlesPointer && node.Pointer.ListensFor(kind))
                return node;
            if (node.HandlesPointer && !node.Pointer.Bubbles)
                break;
        }

        return null;
    }
}
