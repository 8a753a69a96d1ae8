namespace Hollowspire.Input;

/// <summary>Something that the primary pointer did. <paramref name="PointerId"/> is the finger's id, or 0 for the mouse.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, PointerKind Kind, int PointerId, double Time, bool IsOverUI)
{
    public override string ToString() => $"{Kind}#{PointerId} @ {Position.ToText()} (over UI: {IsOverUI})";
}
