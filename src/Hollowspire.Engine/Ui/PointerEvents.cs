namespace Hollowspire.Engine.Ui;

/// <summary>
/// What the left mouse button and fingers do to one node. Entering and leaving reach every node above the one hit;
/// the other events go to the nearest node that listens for their kind.
/// </summary>
public sealed class PointerEvents
{
    public Action<PointerEvent>? Entered { get; set; }
    public Action<PointerEvent>? Exited { get; set; }
    public Action<PointerEvent>? Pressed { get; set; }

    /// <summary>The press has ended, wherever the pointer is now, or has turned into another node's drag.</summary>
    public Action<PointerEvent>? Released { get; set; }

    /// <summary>The press has ended on the node that it began on.</summary>
    public Action<PointerEvent>? Clicked { get; set; }

    public Action<PointerEvent>? DragBegan { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? DragEnded { get; set; }

    /// <summary>A drag has ended over this node.</summary>
    public Action<PointerEvent>? Dropped { get; set; }

    public Action<PointerEvent>? Scrolled { get; set; }

    /// <summary>Whether the kinds that nobody listens for here go on to the parent.</summary>
    public bool Bubbles { get; set; } = true;

    internal bool ListensFor(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Press => (Pressed ?? Released ?? Clicked) is not null,
        PointerEventKind.Drag => (DragBegan ?? Dragged ?? DragEnded) is not null,
        PointerEventKind.Drop => Dropped is not null,
        _ => Scrolled is not null,
    };
}
