namespace Hollowspire.Engine.Input;

/// <summary>
/// An entry of the input queue. The device that made it gives <paramref name="Code"/> its meaning: a button, key or finger.
/// </summary>
internal readonly record struct InputReport(InputChange Change, int Code = 0, Vector2 Value = default);
