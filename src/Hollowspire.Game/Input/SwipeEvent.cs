namespace Hollowspire.Input;

/// <summary>A flick, with its <paramref name="Speed"/> in pixels per second.</summary>
public readonly record struct SwipeEvent(SwipeDirection Direction, Vector2 Position, Vector2 Delta, float Speed, PointerKind Kind);
