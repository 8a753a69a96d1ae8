/*
 * Carries a drag to its listeners; Delta is zero at DragStart and the whole travel at DragEnd.
 */
namespace Hollowspire.Input;

public readonly record struct DragEvent(Vector2 Position, Vector2 Delta, Vector2 TotalDelta, float Duration, PointerKind Kind);
