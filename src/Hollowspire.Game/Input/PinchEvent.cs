namespace Hollowspire.Input;

/// <param name="Scale">The distance between the fingers, as a multiple of what it was when the pinch began.</param>
/// <param name="Delta">How much that distance has grown since the last frame.</param>
/// <param name="Center">The point midway between the fingers.</param>
public readonly record struct PinchEvent(float Scale, float Delta, Vector2 Center);
