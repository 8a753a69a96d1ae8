namespace Hollowspire.Engine.Input;

/// <summary>One report of one finger. The id stays the same from <see cref="TouchPhase.Began"/> until the finger lifts.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);
