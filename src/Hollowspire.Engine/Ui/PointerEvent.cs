namespace Hollowspire.Engine.Ui;

/// <summary>What the mouse or a finger has just done. Positions are on the screen.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has been dragged since the last event or, in y, how many notches the wheel has turned.</param>
/// <param name="IsTouch">Whether it is a finger.</param>
/// <param name="Dragged">The node that it is dragging.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool IsTouch = false, UiNode? Dragged = null);
